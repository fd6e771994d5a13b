namespace Trevalo.Game;

/// <summary>One letter tile. Only an enabled tile can join a swipe.</summary>
public sealed class LetterClass : Component
{
    public Label LetterLabel = null!;
    public Image LetterNormal = null!;

    /// <summary>The bright face that covers the normal one while the tile is part of a swipe.</summary>
    public Image LetterLit = null!;

    /// <summary>Everything of the tile but its bursts, which outlast it.</summary>
    public Node LetterButton = null!;

    /// <summary>Shown while the tile carries an event's item.</summary>
    public Image CollectImage = null!;

    /// <summary>The cell it stands on, or <see cref="GamePage.NoTile"/> once a found word has removed it.</summary>
    public int Buttonid;

    public Particles correcteffect = null!, patlamaDikey = null!, patlamaYatay = null!;

    public void LetterButtonPressed() => GamePage.s_enteredWord += GamePage.o_lettersToType[Buttonid];

    public void LetterButtonRemoved() => GamePage.s_enteredWord = GamePage.s_enteredWord[..^1];

    /// <param name="state">"h" or "v": the line along which the word bursts.</param>
    public void RightEffect(string state)
    {
        (state == "h" ? patlamaYatay : patlamaDikey).Play();
        correcteffect.Play();
    }

    public void Trigger(TileTrigger trigger)
    {
        IsRaised = trigger is TileTrigger.TouchEnter or TileTrigger.ReleaseCorrect;
        switch (trigger)
        {
            case TileTrigger.TouchEnter:
                LetterLit.FadeTo(1, 0);
                break;
            case TileTrigger.ReleaseCorrect:
                LetterButton.ScaleTo(1.25f, 0.2f);
                break;
            case TileTrigger.ReleaseWrong:
                LetterLit.FadeTo(0, 0.2f);
                LetterButton.ShakePosition(0.35f, new Vector2(Size.X * 0.08f, 0), vibrato: 16);
                break;
        }
    }

    /// <summary>Makes it a fresh tile on a cell; with no letter, an invisible one.</summary>
    public void Reset(int cell, string letter, Sprite face)
    {
        (Buttonid, LetterLabel.Text, LetterNormal.Sprite, LetterLit.Opacity) = (cell, letter, face, 0);
        Scale = GroupAlpha = LetterButton.Scale = LetterButton.GroupAlpha = 1;
        (Enabled, IsRaised) = (letter != "", false);
        if (letter == "")
            Vanish();
    }

    public void Vanish() => Scale = GroupAlpha = 0;
}
