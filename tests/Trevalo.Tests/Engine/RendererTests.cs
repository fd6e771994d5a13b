/*
 * Compares rendered pixels to show that shortcuts in drawing do not alter the picture. Most cases
 * drive a whole TestGame or a small BareStage, copy the pixels out with Pixels and compare them
 * byte by byte with a second rendering. DrawEveryFrameAndCompare is the main tool: it lets many
 * partial redraws pile up and then sets them against one full redraw. Small differences from
 * rounding are tolerated, so the limits in the assertions are part of what is tested.
 */
using SkiaSharp;
using Trevalo.Game.Art;

namespace Trevalo.Tests.Engine;

public sealed class RendererTests
{
    [Fact]
    public void RedrawingOnlyWhatChangedLeavesTheSamePixelsAsDrawingItAll()
    {
        using var game = TestGame.AtLevel(10);
        while (game.Page.kalanKelimeler.Count > 0)
        {
            // ReadableWord picks a word still to be found, so each pass shortens the list and the
            // loop ends. The frames after the flick cover the animations it sets off.
            game.Flick(game.ReadableWord().Cells);
            DrawEveryFrameAndCompare(game, frames: 95);
        }

        // The last word has been found by now, so these frames cover what follows the end of the
        // level.
        DrawEveryFrameAndCompare(game, frames: 170);
    }

    [Fact]
    public void ACountdownTickingBehindTurningRaysIsRepaintedInTheStillBack()
    {
        using var game = TestGame.AtLevel(200);
        // The shine has to be on screen before the panels open, or there would be no turning rays
        // behind them.
        game.AdvanceUntil(() => game.Page._watchVideo.watchButtonShineImage.ActiveInTree);
        foreach (var panel in new[] { game.Page._weeklyEvent.Panel, game.Page._fantasticDay.Panel })
            panel.Open(() => { });
        // 95 frames are more than a second and a half at 60 a second, so a countdown in seconds
        // changes within each comparison.
        for (int second = 0; second < 4; second++)
            DrawEveryFrameAndCompare(game, frames: 95);
    }

    [Fact]
    public void RaysPaintedAtTheirAngleLookLikeTheirPixelsTurned()
    {
        // The mean is over colour bytes from 0 to 255, so at most 1 means nearly equal. Angles of
        // either sign and beyond a right angle are tried.
        foreach (float degrees in new[] { 10f, -47, 123.5f })
            Assert.InRange(MeanDifference(Drawn(degrees, painted: false), Drawn(degrees, painted: true)), 0, 1);

        // The other way round they would not.
        Assert.InRange(MeanDifference(Drawn(10, painted: false), Drawn(-10, painted: true)), 5, 255);

        static byte[] Drawn(float degrees, bool painted)
        {
            using var stage = new BareStage(new Image { Sprite = Pieces.Rays, Size = new Vector2(900), Rotation = degrees, PaintedAtItsAngle = painted });
            return Pixels(stage.Render());
        }

        // Zip stops at the shorter array, which loses nothing here because both come from stages
        // rendered alike.
        static double MeanDifference(byte[] one, byte[] other) => one.Zip(other, (a, b) => Math.Abs(a - b)).Average();
    }

    [Fact]
    public void ALayerLooksLikeItsContentsAndFollowsTheirChanges()
    {
        byte[] plain = Draw(layered: false, _ => { });
        byte[] layer = Draw(layered: true, _ => { });
        byte[] changed = Draw(layered: true, dot => dot.Sprite = Pieces.TileOrange);

        // The largest difference counts here, not the mean, so a single bad pixel fails the test.
        // Fractional positions and rotations make edges fall between pixels, hence the allowance
        // of 24.
        Assert.InRange(plain.Zip(layer, (a, b) => Math.Abs(a - b)).Max(), 0, 24);
        Assert.NotEqual(layer, changed);

        // The change comes after a frame of the old contents, so the layer must notice it.
        static byte[] Draw(bool layered, Action<Image> change)
        {
            var dot = new Image { Size = new Vector2(40), Sprite = Pieces.TileBlue, X = 70.4f, Y = -20.7f, Rotation = 20 };
            var group = layered ? new Layer { Size = new Vector2(300) } : new Node();
            (group.X, group.Y, group.Rotation) = (31.3f, 12.6f, 0);
            group.Children.Add(new Image { Size = new Vector2(200, 90), Sprite = Pieces.TileBlue, Rotation = 35 });
            group.Children.Add(dot);
            using var stage = new BareStage(group);
            stage.Render();
            change(dot);
            stage.Step();
            return Pixels(stage.Render());
        }
    }

    [Fact]
    public void AWindowOfANewSizeIsDrawnWholeAndNoFurther()
    {
        using var game = TestGame.AtLevel(10);
        using var renderer = new Renderer();
        // One renderer serves all the sizes, so each frame follows one of another size. The last
        // size comes twice to cover an unchanged window too.
        foreach (var (width, height) in new[] { (1375, 1203), (282, 974), (1400, 900), (360, 640), (360, 640) })
        {
            using var surface = SKSurface.Create(new SKImageInfo(width, height, Renderer.PixelFormat, SKAlphaType.Opaque));
            game.Step();
            // The regions are copied to an array before they are checked one by one; each must lie
            // inside the surface just drawn.
            var regions = renderer.Render(surface.Canvas, new Viewport(width, height)).ToArray();
            Assert.All(regions, region => Assert.True(SKRectI.Create(width, height).Contains(region), $"{region} in {width} x {height}"));
        }
    }

    [Fact]
    public void BesideThePageAWideOrTallWindowShowsItsPictureAndFollowsItsChanges()
    {
        using var game = TestGame.Launched(30);
        // At 1600 x 900 the page is about 415 wide, so x = 40 lies to its left. At 500 x 1400 it
        // is about 1083 high, which leaves some 158 above it, so y = 40 lies over it.
        foreach (var (viewport, beside) in new[] { (new Viewport(1600, 900), new SKPointI(40, 450)), (new(500, 1400), new(250, 40)) })
        {
            game.Viewport = viewport;
            game.GoHome();
            var home = Pixel(game, beside);
            Assert.NotEqual(new SKColor(0x10, 0x15, 0x33), home);

            game.Click(game.Page.startButton);
            game.WaitForBoard();
            DrawEveryFrameAndCompare(game, frames: 30);
            Assert.NotEqual(home, Pixel(game, beside));

            game.Page.HandleBackPress();
            DrawEveryFrameAndCompare(game, frames: 30);
            // Going back must restore the very colour seen at first, so the picture beside the
            // page follows the page both ways.
            Assert.Equal(home, Pixel(game, beside));
        }
    }

    private static SKColor Pixel(TestGame game, SKPointI at)
    {
        using var pixels = game.Render().PeekPixels();
        return pixels.GetPixelColor(at.X, at.Y);
    }

    /// <summary>
    /// Steps and renders the given number of frames, then compares the last picture with one drawn
    /// afresh. A region that should have been repainted but was not shows up as a difference.
    /// </summary>
    private static void DrawEveryFrameAndCompare(TestGame game, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            game.Step();
            game.Render();
        }

        byte[] patched = Pixels(game.Render());
        // Invalidate makes the next render draw everything. No step comes between the two
        // pictures, so the scene itself is the same in both.
        game.Invalidate();
        byte[] whole = Pixels(game.Render());

        // A resampled edge may round differently where a repainted region began.
        Assert.InRange(patched.Zip(whole, (a, b) => Math.Abs(a - b)).Max(), 0, 24);
    }

    /// <summary>
    /// The span looks straight into the surface's memory, so it is copied; otherwise the next
    /// render could change an array already taken for comparison.
    /// </summary>
    private static byte[] Pixels(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
