/*
 * Creates the letter tiles, flying letters and particle effects that a board needs. Letter puts
 * one tile together and gives it three bursts made by Burst, while Chip supplies the plain
 * coloured sprites. Sizes come from the cell, so a tile keeps its proportions on any board; only
 * Confetti has fixed measures.
 */
using SkiaSharp;

namespace Trevalo.Game.Scenes;

/// <summary>What is made anew for each level's board, to the size of its cells.</summary>
public static class TileTemplates
{
    private static readonly Sprite[] Shards = [Chip(Palette.Green), Chip(Palette.White), Chip(Palette.Gold)];

    public static LetterClass Letter(float cell)
    {
        var tile = new LetterClass { Size = new Vector2(cell), CatchesPointer = true };
        // The font follows the cell: a cell of 140 gives a size of 100.
        var letterStyle = Styles.Raised(MathF.Round(cell / 1.4f)) with { FitsInk = true };
        tile.LetterButton = tile.Children.Add(new Node
        {
            Children =
            {
                (tile.LetterNormal = new Picture(Pieces.TileBlue, 0, 0, cell)),
                (tile.LetterLit = new Picture(Pieces.TileLit, 0, 0, cell)),
                (tile.LetterLabel = new TextBox(0, cell * 0.04f, cell * 0.76f, cell * 0.74f, letterStyle)),
                (tile.CollectImage = new Picture(null, cell * 0.29f, cell * -0.25f, cell * 0.42f) { Active = false }),
            },
        });
        // This burst spreads wide and the next one tall: with a cell of 100 they reach 170 by 45
        // and 45 by 170.
        tile.patlamaYatay = tile.Children.Add(Burst(cell, Shards, new Vector2(1.7f, 0.45f), 0.2f));
        tile.patlamaDikey = tile.Children.Add(Burst(cell, Shards, new Vector2(0.45f, 1.7f), 0.2f));
        tile.correcteffect = tile.Children.Add(Burst(cell, [Pieces.Sparkle], new Vector2(0.8f), 0.34f));
        return tile;
    }

    /// <summary>A letter on its way from a tile into the bucket.</summary>
    public static Label FlyingLetter(float cell) => new() { Style = Styles.Prize(MathF.Round(cell / 1.6f)) };

    public static Particles Confetti() => new()
    {
        Sprites = [.. Shards, Chip(Palette.Pink), Chip(Palette.Sky), Pieces.Sparkle],
        Size = new Vector2(600, 60),
        Count = 42,
        ParticleSize = 40,
        Lifetime = 1,
        Reach = new Vector2(320, 280),
        Fall = 160,
    };

    private static Sprite Chip(SKColor color) => Pieces.Flat(color, 7);

    /// <summary>
    /// Count and lifetime stay the same for every cell, while all lengths scale: a cell of 100 and
    /// a size of 0.2 give particles of 20 and a fall of 40.
    /// </summary>
    private static Particles Burst(float cell, Sprite[] sprites, Vector2 reach, float size) => new()
    {
        Sprites = sprites,
        Size = new Vector2(cell / 2),
        Count = 7,
        ParticleSize = cell * size,
        Lifetime = 0.65f,
        Reach = reach * cell,
        Fall = cell * 0.4f,
    };
}
