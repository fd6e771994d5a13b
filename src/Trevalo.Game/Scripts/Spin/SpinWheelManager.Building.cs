/*
 * Builds the wheel's disc as a tree of nodes under one parent. AddSlices reads the saved prizes
 * and starts one AddSlice routine for each; a frame later each routine appends its slice and has
 * AutoGenerateSpin rebuild the whole disc. The rebuild sets the angle of a slice, which the spin
 * and the pointer also use, and fills the lists of labels and icons by slice index. An index in
 * those lists is therefore the drawn slice's index, while the saved list runs one ahead because
 * its first entry counts the spins used.
 */
using SkiaSharp;

namespace Trevalo.Game;

public partial class SpinWheelManager
{
    /// <summary>The diameter of the slices, in the units of <see cref="autoGenerateParent"/>.</summary>
    public const float DiscSize = 470;

    public const float PinRadius = 255;

    public const float PinSize = 30;

    public readonly List<SpinItem> items = [];

    /// <summary>By <see cref="WheelPrize.Kind"/>.</summary>
    public readonly List<Sprite> icons = [Icons.Coin, Icons.Bulb, Icons.Magnifier, Icons.Shuffle];

    public readonly List<Label> itemsTexts = [];
    public readonly List<Image> itemsIcons = [];
    public readonly Func<SKColor, Sprite> circleSprite = WheelParts.Slice, spaceSprite = WheelParts.Spoke;
    public readonly Sprite pinSprite = WheelParts.Pin;

    /// <summary>
    /// Slices are paired with these colours in order and the pairing stops at the shorter list, so
    /// eight colours allow at most eight slices.
    /// </summary>
    public readonly List<SKColor> sliceColors =
        [0xFF2ACD8E, 0xFFE5762A, 0xFFF029DF, 0xFFFACD31, 0xFFB11D26, 0xFF822ACD, 0xFF4CC5CB, 0xFF5561CB];

    public Node autoGenerateParent = null!;
    public bool hasItemSpace = true, generateItemsContent = true, generateItemsText = true, generateItemsIcon = true;
    public bool itemsHasOutline = true;
    public SKColor spaceColor = SKColors.White, itemsTextColor = SKColors.White, itemsOutlineColor = SKColors.Black;
    public int itemsTextSize = 35;
    public TextAlign itemsTextAlignment = TextAlign.Centre;

    /// <summary>
    /// The routines started by the last AddSlices, kept so that a reopening can stop those still
    /// waiting for their frame.
    /// </summary>
    private List<Routine> addingSlices = [];
    /// <summary>
    /// Degrees in one slice, 45 for eight; set anew by each rebuild.
    /// </summary>
    private float itemDegree;

    public static void SetRectSize(Node rect, float newWidth, float newHeight) => rect.Size = new Vector2(newWidth, newHeight);

    public IEnumerator<Wait> AddSlice(string text, Sprite? icon, int chance, SKColor color)
    {
        yield return Wait.Frame;
        items.Add(new SpinItem { text = text, icon = icon, chance = chance, color = color });
        // A rebuilt wheel starts unturned, and the spin's own angle must agree with the node's.
        wheel.Rotation = rotationSpin = 0;
        AutoGenerateSpin();
    }

    /// <summary>Builds the wheel anew from <see cref="items"/>. Slice 0 lies left of the top, and the rest follow anticlockwise.</summary>
    public void AutoGenerateSpin()
    {
        // These lists point into the nodes destroyed below, so they are emptied with them and
        // refilled by MakeItem.
        itemsTexts.Clear();
        itemsIcons.Clear();
        autoGenerateParent.DestroyChildren();
        // Needs at least one item; AddSlice adds its own before it calls here.
        itemDegree = FullTurn / items.Count;

        AddGroup("slices", MakeSlice);
        if (hasItemSpace)
            AddGroup("spaces", MakeSpace);
        AddGroup("pins", MakePin);
        if (generateItemsContent)
            AddGroup("items", MakeItem);
    }

    private static Image MakeImage(string name, Sprite sprite, float width, float height)
    {
        var image = new Image { Name = name, Sprite = sprite };
        SetRectSize(image, width, height);
        return image;
    }

    private void AddSlices()
    {
        // A routine left over from an earlier opening would add its slice to the new ones.
        addingSlices.ForEach(routine => routine.Stop());
        items.Clear();
        itemsList = _savemanager.getSpinWheelItems();
        // Entry 0 is the count of spins used, so it is skipped. "B3" parses to kind 2 and amount
        // 3, and gives a slice reading 3 with the magnifier. Each weight is 1, so the draw is
        // even.
        addingSlices = [.. itemsList.Skip(1).Select(WheelPrize.Parse).Zip(
            sliceColors, (prize, color) => this.Run(AddSlice($"{prize.Amount}", icons[prize.Kind], 1, color)))];
    }

    /// <summary>Shows what the slice that was won has turned into, where no animation does.</summary>
    private void ShowUpgradedSlice()
    {
        // Runs after PayPrize has put the upgraded value in the list. That value is a bare number
        // even where the prize was a hint, search or shuffle, hence the coin icon below.
        itemsTexts[selectedItem].Text = itemsList[selectedItem + 1];
        itemsIcons[selectedItem].Sprite = icons[0];
    }

    private void AddGroup(string name, Func<int, Node> make) =>
        autoGenerateParent.Children.Add(new Node { Name = name, Children = { Enumerable.Range(0, items.Count).Select(make) } });

    /// <summary>A wedge in a box of its own size, since cutting it out of a whole disc would build a clip in every frame.</summary>
    private Image MakeSlice(int index)
    {
        // The width of the wedge at its ends on the rim: for eight slices, 470 × sin 22.5° is
        // about 180.
        float chord = DiscSize * MathF.Sin(float.DegreesToRadians(itemDegree / 2));
        var slice = MakeImage($"slice {index}", circleSprite(items[index].color), chord, DiscSize / 2);
        (slice.Pivot, slice.Rotation) = (new Vector2(0.5f, 0), itemDegree * (index + 0.5f));
        return slice;
    }

    private Image MakeSpace(int index)
    {
        // Spokes stand on the borders between slices, at whole multiples of the slice angle, and
        // end one unit short of the disc's radius of 235.
        var space = MakeImage($"space {index}", spaceSprite(spaceColor), 25, 234);
        (space.Pivot, space.Rotation) = (new Vector2(0.5f, 0), itemDegree * index);
        return space;
    }

    private Node MakePin(int index)
    {
        // The node turns about the wheel's centre and carries the pin out with it, 20 units beyond
        // the rim.
        var pin = new Node { Name = $"pin {index}", Rotation = itemDegree * index };
        pin.Children.Add(MakeImage("image", pinSprite, PinSize, PinSize)).Y = PinRadius;
        return pin;
    }

    /// <summary>The item's x axis runs out along the middle of its slice; what stands on it has its top towards the rim.</summary>
    private Node MakeItem(int index)
    {
        // The 90 turns the x axis to the top; the rest is the slice's own angle. The -90 on the
        // label and icon undoes the first part.
        var item = new Node { Name = $"item {index}", Rotation = 90 + (itemDegree * (index + 0.5f)) };
        if (generateItemsText)
        {
            var style = new TextStyle
            {
                FontSize = itemsTextSize,
                Color = itemsTextColor,
                Align = itemsTextAlignment,
                Outline = itemsHasOutline ? itemsOutlineColor : SKColors.Empty,
                OutlineWidth = 1.5f / itemsTextSize,
            };
            // An item without text shows its node's name, such as "item 3".
            string text = items[index].text == "" ? item.Name : items[index].text;
            var label = new Label { Name = $"item text {index}", X = 120, Rotation = -90, Style = style, Text = text };
            itemsTexts.Add(item.Children.Add(label));
        }

        if (generateItemsIcon)
        {
            var icon = MakeImage($"item icon {index}", items[index].icon ?? circleSprite(SKColors.White), 70, 70);
            (icon.X, icon.Rotation) = (180, -90);
            itemsIcons.Add(item.Children.Add(icon));
        }

        return item;
    }
}
