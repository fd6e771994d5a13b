namespace Trevalo.Game;

/// <summary>Where a level's grid and the booster bar under it stand on the page, in canvas units.</summary>
/// <param name="BannerHeight">Taken off the room for the grid even while no banner shows, so cells keep their size when it comes.</param>
public readonly record struct BoardLayout(int Rows, int Columns, float BannerHeight, bool ShowsBanner)
{
    private const float Room = 1470;
    private const float BannerGap = 20;
    private const float BarHeight = 200;
    private const float LargestCell = 180;

    public float Cell => MathF.Min(MathF.Min((Room - BannerHeight - BannerGap) / Rows, (Screen.Width - 40) / Columns), LargestCell);

    /// <summary>What is kept free at the foot of the page.</summary>
    public float Margin => ShowsBanner ? BannerGap + BannerHeight : 0;

    public float BarY => Margin + (BarHeight / 2) - (Screen.Height / 2);

    public float GridY => BarY + (BarHeight / 2) + (Rows * Cell / 2);

    public Vector2 GridSize => new Vector2(Columns + 0.25f, Rows) * Cell;
}
