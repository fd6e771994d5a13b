/*
 * Makes a wide forest backdrop and one phone picture for each language, all from shapes and text.
 * Mockups turns its table of words into sprites whose names are the paths that Find looks up. Each
 * sprite holds a painter that calls PaintPhone with its word, which lays the frame, the sky, three
 * forests, the title and a row of tiles, then leaves the ring to PaintRing. PaintForest serves
 * both the phone and the backdrop.
 */
using SkiaSharp;
using static Trevalo.Game.Art.Palette;
using static Trevalo.Game.Art.Shape;

namespace Trevalo.Game.Art;

/// <summary>The maker's other game on a phone: a forest, and a ring of letters that spells a word of the player's language.</summary>
public static class FennoroArt
{
    public const float Width = 640;
    public const float Height = 1180;

    private const float Middle = Width / 2;
    private const float RingY = 870;

    private static readonly SKColor Pine = new(0xFF14594F);
    private static readonly SKColor Moss = new(0xFF2F8F6B);

    public static readonly Sprite Backdrop = Sprite.Picture("fennoro backdrop", Screen.Width, Screen.Height, canvas =>
    {
        canvas.Grade(Box(0, 0, Screen.Width, Screen.Height, 0), Navy, Pine, Pine.Darker(0.45f));
        canvas.Radiate(540, 1020, 760, Gold.Faded(0.4f));
        PaintForest(canvas, Screen.Width, ground: 1600, treeHeight: 420, Pine.Darker(0.3f));
    });

    private static readonly Dictionary<string, Sprite> Mockups = new Dictionary<string, string>
    {
        ["bg"] = "ДЪРВО",
        ["cs"] = "STROM",
        ["da"] = "SKOV",
        ["de"] = "WALD",
        ["el"] = "ΔΑΣΟΣ",
        ["en"] = "FOREST",
        ["es"] = "BOSQUE",
        ["fi"] = "METSÄ",
        ["fr"] = "ARBRE",
        ["hr"] = "DRVO",
        ["hu"] = "LOMB",
        ["it"] = "BOSCO",
        ["nl"] = "NATUUR",
        ["no"] = "SKOG",
        ["pl"] = "DRZEWO",
        ["pt"] = "FOLHA",
        ["ro"] = "COPAC",
        ["ru"] = "СОСНА",
        ["sv"] = "GRAN",
        ["tr"] = "ORMAN",
        ["uk"] = "ДЕРЕВО",
    }.Select(pair => Sprite.Icon($"images/inhouse_fennoro/{pair.Key}_fo_mockup", Width, Height, canvas => PaintPhone(canvas, pair.Value)))
        .ToDictionary(sprite => sprite.Name);

    /// <summary>
    /// Gives null for a language without a word in the table, so the caller must be ready for no
    /// picture.
    /// </summary>
    public static Sprite? Find(string path) => Mockups.GetValueOrDefault(path);

    private static void PaintPhone(SKCanvas canvas, string word)
    {
        // The three boxes are inset by 6, 14 and 34 with radii of 86, 78 and 58. Inset and radius
        // add up to 92 each time, which keeps the corners concentric.
        var display = Box(34, 34, Width - 68, Height - 68, 58);
        canvas.Fill(Box(6, 6, Width - 12, Height - 12, 86), Silver);
        canvas.Fill(Box(14, 14, Width - 28, Height - 28, 78), Navy.Darker(0.5f));
        // From here on nothing can paint outside the display. The frame has to come first, and the
        // forests may run past the edges.
        canvas.ClipPath(display, antialias: true);
        // Four colours put a stop at each third, so the repeated gold keeps the lowest third
        // plain.
        canvas.Grade(display, Sky, Cream, Gold, Gold);
        canvas.Fill(Circle(450, 330, 74), White.Faded(0.85f));
        // Far to near: each forest also fills the ground below it, so a nearer one must come later
        // to cover the feet of the one behind.
        PaintForest(canvas, Width, ground: 560, treeHeight: 210, Moss.Lighter(0.42f));
        PaintForest(canvas, Width, ground: 690, treeHeight: 270, Moss);
        PaintForest(canvas, Width, ground: 900, treeHeight: 340, Pine);
        canvas.Fill(Box(Middle - 70, 52, 140, 34, 17), Navy.Darker(0.5f));

        var title = Letters("Fennoro", Middle, 185, 104);
        canvas.Stroke(title.Moved(0, 6), Pine, 18);
        canvas.Stroke(title, Pine, 18);
        canvas.Fill(title, White);

        for (int i = 0; i < word.Length; i++)
        {
            string letter = word[i..(i + 1)];
            // The row is centred on Middle, and a tile at 0.88 is 88 wide, so neighbours just
            // touch. Six letters have centres from x 100 to 540 and a left edge at 56. A seventh
            // would put that edge at 12, beyond the display's 34, and be cut. One char is taken
            // for each tile, so an accented letter must be a single char.
            canvas.Place(Middle + ((i - ((word.Length - 1) / 2f)) * 88), 530, 0.88f, 0, tile => TileArt.Lettered(tile, letter, Orange));
        }

        PaintRing(canvas, word);
    }

    private static void PaintRing(SKCanvas canvas, string word)
    {
        // Every other seat first, so that the swipe crosses the ring.
        int Seat(int index) => index * 2 < word.Length ? index * 2 : (index * 2) - word.Length + ((word.Length + 1) % 2);
        // Six letters take seats 0, 2, 4, 1, 3, 5 and five take 0, 2, 4, 1, 3. The last term of
        // Seat adds 1 for even lengths; without it the fourth of six letters would fall on seat 0
        // again.
        var places = word.Select((_, index) => Polar(Middle, RingY, 148, Seat(index) * 360f / word.Length)).ToList();

        canvas.Fill(Circle(Middle, RingY + 10, 222), Navy.Faded(0.4f), blur: 10);
        canvas.Fill(Circle(Middle, RingY, 222), Cream);
        using var pen = Brush.Pen(Orange.Lighter(0.45f), 20);
        // Joins the places in the order of the word and does not close the loop. The discs come
        // afterwards and cover the corners of the line.
        canvas.DrawPoints(SKPointMode.Polygon, [.. places], pen);
        foreach (var (index, place) in places.Index())
        {
            canvas.Mould(Circle(place.X, place.Y, 54), Orange);
            canvas.Fill(Letters(word[index..(index + 1)], place.X, place.Y, 64), White);
        }
    }

    private static void PaintForest(SKCanvas canvas, float width, float ground, float treeHeight, SKColor color)
    {
        // Starts one unit above the feet of the trees, so that no seam shows between them and the
        // ground.
        canvas.Fill(Box(0, ground - 1, width, Screen.Height - ground + 1, 0), color);
        // Steps past the right edge so that trees there are cut off rather than missing. A
        // treeHeight of zero would never advance x, so it must be positive.
        for (float x = 0; x < width + treeHeight; x += treeHeight * 0.36f)
        {
            // The sine varies the trees between 0.64 and 1 of treeHeight, the same way at each
            // painting. Even two of the shortest meet at the foot, as each reaches 0.192 to the
            // side and they stand 0.36 apart.
            float height = treeHeight * (0.82f + (0.18f * MathF.Sin(x * 1.7f)));
            for (int tier = 0; tier < 3; tier++)
            {
                // Each tier is half the height tall and starts a quarter higher than the last, so
                // the third runs from a half to the full height.
                float foot = ground - (height * tier * 0.25f);
                float reach = height * (0.3f - (tier * 0.06f));
                canvas.Fill(Polygon(new(x - reach, foot), new(x, foot - (height * 0.5f)), new(x + reach, foot)), color);
            }
        }
    }
}
