/*
 * Builds the two events' buttons and panels and stores their parts in the page, the events and the
 * panels, so a call fills those fields as well as returning a node. WeekdayPanel and WeeklyPanel
 * both go through Panel, which fixes the order of card, wells, ribbon and bar and takes what lies
 * on the bar from its caller. MilestoneMark places its gifts by the same constants that Panel
 * draws the bar with, so bar and marks move together. PlusLabel stands apart from the panels and
 * scales wholly from one size.
 */
using SkiaSharp;

namespace Trevalo.Game.Scenes;

/// <summary>The two events' progress buttons and panels. The panels are the same size, since one may open over the other.</summary>
public static class EventLayout
{
    private const float WellY = 300;
    private const float WellHeight = 620;
    /// <summary>
    /// Right of the middle, to leave room for the item image, which is centred just past the bar's
    /// left end: 24 - 335 - 24 = -335.
    /// </summary>
    private const float BarX = 24;
    private const float BarY = -370;
    private const float BarWidth = 670;
    /// <summary>
    /// Continue and Collect share this place. Collect is the later child, so it covers Continue
    /// whenever both are active.
    /// </summary>
    private const float ButtonY = -590;

    public static Node Buttons(GamePage page)
    {
        var weekly = page._weeklyEvent;
        page.fantasticDayLeftProgressButton = page._fantasticDay.ProgressButton = ProgressButton(side: -1, icon: null);
        page.weeklyEventRightProgressButton = weekly.ProgressButton = ProgressButton(side: 1, Icons.Daisy);
        // Only the weekly button carries a count. The badge is added after the button's own
        // children and so lies over the dial.
        weekly.weeklyEventCollectCountPanel = weekly.ProgressButton.Children.Add(new Badge(66, 88, out weekly.weeklyEventCollectCountText));
        return new Node { Children = { page.fantasticDayLeftProgressButton, page.weeklyEventRightProgressButton } };
    }

    public static Node WeekdayPanel(FantasticDay weekday) => weekday.Panel = Panel(
        Palette.Purple, icon: null,
        weekday.fantasticDayPanelEventProgressWordText = new TextBox(BarX, BarY, 480, 70, Styles.Outlined(50)));

    /// <summary>
    /// Select runs lazily: the marks are made, and weekly.MilestoneMarks is filled, only when
    /// Panel's list of children takes them in. Going through the sequence a second time would add
    /// each mark to that list again.
    /// </summary>
    public static Node WeeklyPanel(WeeklyEvent weekly) => weekly.Panel = Panel(
        Palette.Green, Icons.Daisy, WeeklyEvent.Milestones.Select((daisies, index) => MilestoneMark(weekly, daisies, index)));

    /// <summary>The icon and its amount side by side on a dark pill, which reads over tiles and pictures alike.</summary>
    public static LetterButtonFantasticPlus PlusLabel(float size)
    {
        // For a size of 100 the pill is 120 by 46, the icon spans -54 to -18 and the text -17 to
        // 51, so the two stay side by side at any size.
        var pill = new Vector2(1.2f, 0.46f) * size;
        var label = new LetterButtonFantasticPlus { Size = pill };
        label.Children.Add(new Picture(Pieces.DeepGlassPill, 0, 0, pill.X, pill.Y));
        label.CollectImage = label.Children.Add(new Picture(null, size * -0.36f, 0, size * 0.36f));
        label.LetterLabel = label.Children.Add(new TextBox(size * 0.17f, size * 0.01f, size * 0.68f, size * 0.38f, Styles.Prize(MathF.Round(size * 0.3f))));
        return label;
    }

    /// <param name="side">-1 for the left of the screen, 1 for the right.</param>
    private static EventButton ProgressButton(int side, Sprite? icon)
    {
        const float DialY = 24;
        const float PillY = -94;

        // The sign of side mirrors both distances: 420 and 700 on the right become -420 and -700
        // on the left.
        var button = new EventButton(side * 420 / Screen.WorldUnit, side * 700 / Screen.WorldUnit)
        {
            Y = 350,
            Size = new Vector2(220, 250),
            Active = false,
        };
        // Back to front: the green backing covers the ring and the navy pill once it grows from
        // scale 0, while the icon and the time come after it and stay readable. Its own pill
        // counts from the dial's centre, so PillY - DialY = -118 puts it at 24 - 118 = -94, right
        // over the navy one.
        button.Children.Add(
        [
            new Picture(Dials.Face, 0, DialY, 200),
            button.Dial = new Picture(Dials.Ring, 0, DialY, 200) { FillMode = FillMode.Radial },
            new Picture(Pieces.Button(Palette.Navy.Lighter(0.1f)), 0, PillY, 228, 68),
            button.GreenBacking = new Picture(Dials.Ready, 0, DialY, 200)
            {
                Scale = 0,
                Children = { new Picture(Pieces.ButtonGreen, 0, PillY - DialY, 228, 68) },
            },
            button.Icon = new Picture(icon, 0, DialY, 104),
            button.TimeText = new CountdownLabel { Y = PillY + 3, Size = new Vector2(204, 50), Style = Styles.Raised(38) },
        ]);
        return button;
    }

    private static EventPanel Panel(SKColor color, Sprite? icon, params IEnumerable<Node> onBar)
    {
        var panel = new EventPanel { Size = Screen.Size, Color = SKColors.Black, CatchesPointer = true, Active = false };

        // Its own faint shade would leave the page's buttons looking live.
        panel.Children.Add(new Shade(0.55f) { Active = true });
        // The gift area has the place and size of the first well and comes after the event image,
        // so it hides both when it is open. The clock's pill comes later still and stays in view,
        // centred on the well's lower edge at 300 - 310 = -10.
        panel.Card = panel.Children.Add(new Node
        {
            Y = 40,
            Children =
            {
                new Card(0, 1500),
                new Well(WellY, WellHeight),
                new Reward(null, WellY + 10, 300),
                (panel.EventImage = new Picture(icon, 0, WellY + 10, 340)),
                GiftArea(panel),
                new Picture(Pieces.ButtonOrange, 0, WellY - (WellHeight / 2), 400, 96)
                {
                    Children =
                    {
                        new Picture(Icons.Clock, -150, 4, 104),
                        (panel.TimeText = new CountdownLabel { X = 40, Y = 4, Size = new Vector2(260, 70), Style = Styles.Raised(50) }),
                    },
                },
                new Ribbon(color, 730, out panel.TitleText, out panel.CloseButton),
                (panel.InfoText = new TextBox(0, -180, 820, 210, Styles.Body(50))),
                new ProgressBar(Palette.Gold, BarX, BarY, BarWidth, 88, out panel.Bar),
                (panel.ItemImage = new Picture(icon, BarX - (BarWidth / 2) - 24, BarY, 130)),
                onBar,
                (panel.ContinueButton = new PillButton(Pieces.ButtonGreen, 0, ButtonY)),
                (panel.CollectButton = new PillButton(Pieces.ButtonOrange, 0, ButtonY)),
            },
        });
        // The ribbon makes the close button and hands it out, so this can be set only once the
        // card's children exist.
        panel.CloseButton.GreysOut = false;
        return panel;
    }

    /// <summary>A second well, which grows over the first.</summary>
    private static Well GiftArea(EventPanel panel)
    {
        const float BoxY = -100;

        // Filled before the well is built, because the well's list of children reads the slots
        // from the panel.
        panel.Slots = [Slot(-265, 100), Slot(265, 100), Slot(0, 192)];
        var area = new Well(WellY, WellHeight)
        {
            Children =
            {
                new Reward(null, 0, 310),
                (panel.giftClosedImage = new Picture(Icons.GiftClosed, 0, BoxY, 310)),
                (panel.giftOpenedImage = new Picture(Icons.GiftOpen, 0, BoxY, 310)),
                panel.Slots.AsEnumerable(),
            },
        };
        panel.GiftArea = area;
        return area;
    }

    private static GiftSlot Slot(float x, float y)
    {
        var slot = new GiftSlot(new Vector2(x, y));
        slot.Icon = slot.Children.Add(new Picture(null, 0, 10, 170));
        slot.AmountText = slot.Children.Add(new TextBox(0, -104, 230, 90, Styles.Prize(70)));
        return slot;
    }

    private static Node MilestoneMark(WeeklyEvent weekly, int daisies, int index)
    {
        // One colour for each milestone, picked by index: a fifth milestone would run past the end
        // and throw.
        SKColor[] wrappings = [Palette.Blue, Palette.Green, Palette.Purple, Palette.Red];
        var gift = new Picture(Icons.Gift(wrappings[index], Palette.Gold, open: false), 0, 8, 96 + (8 * index));
        var tick = new Picture(Pieces.RoundButton(Palette.Green), 0, 0, 96) { Children = { new Picture(Icons.Tick, 0, 4, 54) } };
        weekly.MilestoneMarks.Add((gift, tick));
        // The fill is 14 narrower than the bar, 656, and each mark stands a quarter of it further
        // on: x is -140, 24, 188 and 352, the last at the fill's right end.
        return new Node
        {
            Position = new Vector2(BarX + ((BarWidth - 14) * (index - 1) / 4), BarY),
            Children = { gift, tick, new TextBox(0, -82, 120, 56, Styles.Ink(42)) { Text = $"{daisies}" } },
        };
    }
}
