/*
 * Answers the game's event calls without changing anything: the methods of the two event
 * components have empty bodies, and those that return a count return 0 whatever they are given. A
 * caller that adds up or displays such a count therefore works with zero items. The spin wheel's
 * check is the exception, since it acts on the game page.
 */
namespace Trevalo.Game;

public sealed class FantasticDay : Component
{
    public void LevelCompleted() { }
    public void LettersBlast(List<string> words) { }
    public void WordsAtBucket(int amount) { }
    public void WordsFromPuzzle(int amount) { }
    public void CollectSomething(int amount) { }
    public void CheckStatusOfFantasticDay() { }
    public void CheckToShowFantasticDayPanel() { }
    public void SetFantasticDayLeftProgressPanelVisibility() { }
    public int getRemainedCollectSomethingAmount(int volume) => 0;
    public int SetStarsOnLetters(List<int> holdrealid) => 0;
    public void SetStarsOnLettersAfterShuffle(List<int> holdrealid, int amount) { }
    public void SetPlusOneEffect(int gercekid, Node canvas, int amount, BoardEvent type) { }
    public void ShowFantasticDayLeftProgressPanelForDialogSuccess(Node canvas, List<string> words, int bonus, int count, int items) { }
}

public sealed class WeeklyEvent : Component
{
    public void CollectDaisies(int amount) { }
    public void CheckStatusOfWeeklyEvent(int value) { }
    public void CheckToShowWeeklyEventPanel() { }
    public void SetWeeklyEventRightProgressPanelVisibility() { }
    public int getRemainedDaisyAmount(int volume) => 0;
    public int SetDaisiesOnLetters(List<int> holdrealid) => 0;
    public void SetDaisiesOnLettersAfterShuffle(List<int> holdrealid, int amount) { }
    public void SetPlusOneEffect(int gercekid, Node canvas) { }
    public void ShowWeeklyEventRightProgressPanelForDialogSuccess(Node canvas, int items) { }
}

public sealed class SpinWheelManager : SingletonComponent<SpinWheelManager>
{
    /// <summary>
    /// Starts as null and must be assigned before use, while the label below has an instance from
    /// construction.
    /// </summary>
    public Node carkButtonHakPanel = null!;
    public Label hakBittText = new();
    /// <summary>
    /// Goes straight to the home page without showing a wheel, so a caller must expect the page to
    /// change during this call.
    /// </summary>
    public void checkSpinWheel() => GamePage.Instance.LoadHomePage();
    public void ShowSpinWheel() { }
    public void Spin() { }
}
