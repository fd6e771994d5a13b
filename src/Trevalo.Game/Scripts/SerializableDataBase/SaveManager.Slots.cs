/*
 * Keeps two events, the reward wheel and the revenue totals, each packed into one string field of
 * the state. The private properties parse that string afresh on every read, so no parsed copy can
 * go stale. A setter copies the parsed slot with one part changed, then stores the whole text and
 * saves. A malformed slot therefore reads as its defaults, and the next setter writes those
 * defaults back.
 */
namespace Trevalo.Game;

public sealed partial class SaveManager
{
    private EventSlot Fantastic => EventSlot.Parse(State.strFeature3);

    /// <summary>
    /// The initial "0x0x0" has the date "0", which becomes "0000" here, so an unstarted event and a
    /// malformed slot report the same date. Their statuses still differ: 0 and -1. Fantastic keeps
    /// "0" as it is.
    /// </summary>
    private EventSlot Weekly => EventSlot.Parse(State.strFeature4) switch
    {
        { Date: EventSlot.InitialDate } slot => slot with { Date = EventSlot.NoDate },
        var slot => slot,
    };

    private WheelSlot Wheel => WheelSlot.Parse(State.strFeature5);

    private RevenueSlot Revenue => RevenueSlot.Parse(State.strFeature1);

    public string getFantasticDate() => Fantastic.Date;

    public int getFantasticStatus() => Fantastic.Status;

    public int getFantasticCollectAmount() => Fantastic.Amount;

    public void setFantasticEvent(string today) => SaveFantastic(new EventSlot(today, Status: 0, Amount: 0));

    public void setFantasticStatus(int value) => SaveFantastic(Fantastic with { Status = value });

    /// <summary>Adds to the amount.</summary>
    public void setFantasticAmount(int value) => SaveFantastic(Fantastic with { Amount = Fantastic.Amount + value });

    public void resetFantasticAmount() => SaveFantastic(Fantastic with { Amount = 0 });

    /// <summary>The "MMdd" on which the period began, or "0000" before the first.</summary>
    public string getWeeklyEventDate() => Weekly.Date;

    public int getWeeklyEventStatus() => Weekly.Status;

    public int getWeeklyEventCollectAmount() => Weekly.Amount;

    public void setWeeklyEvent(string today) => SaveWeekly(new EventSlot(today, Status: 0, Amount: 0));

    public void setWeeklyEventStatus(int value) => SaveWeekly(Weekly with { Status = value });

    /// <summary>Adds to the amount.</summary>
    public void setWeeklyAmount(int value) => SaveWeekly(Weekly with { Amount = Weekly.Amount + value });

    /// <summary>
    /// Also sets the status to 1, which resetFantasticAmount does not do; the date stays.
    /// </summary>
    public void resetWeeklyAmount() => SaveWeekly(Weekly with { Status = 1, Amount = 0 });

    /// <summary>When the wheel's cycle began, as <see cref="SaveFormats.Minute"/>. Fills in an unusable slot, in memory only.</summary>
    public string getSpinWheelTarih()
    {
        // Parse would return the same default, but storing it puts valid text in the state, which
        // the next save writes.
        if (WheelSlot.TryParse(State.strFeature5) is null)
            State.strFeature5 = WheelSlot.Initial;

        return Wheel.Date;
    }

    /// <summary>The spins used, then the eight slices.</summary>
    public List<string> getSpinWheelItems() => [.. Wheel.Items];

    public int getSpinWheelSira() => Wheel.Spins;

    public void resetSpinWheelTarih() => updateSpinWheelData(SaveFormats.Now(SaveFormats.Minute) + WheelSlot.NewCycle);

    /// <summary>
    /// Stored without a check: text that WheelSlot cannot parse reads back as the initial wheel.
    /// </summary>
    public void updateSpinWheelData(string newValue) => Change(state => state.strFeature5 = newValue);

    public int getUserRevenueEvent() => Revenue.Event;

    /// <summary>
    /// Totals of 2,000,000 and 1,000,000 give 2 + 0.7 = 2.7, since the second counts at 70%.
    /// </summary>
    public double getUserRevenue() => (Revenue.First / 1e6) + (Revenue.Second * 0.7 / 1e6);

    /// <summary>Adds millionths to the first total (type 1) or the second (type 2).</summary>
    public void updateUserRevenue(int new_event, long revenue, int type)
    {
        // Either type replaces the event number and leaves the other total alone. Any other type
        // throws before the state is touched.
        var slot = type switch
        {
            1 => Revenue with { Event = new_event, First = Revenue.First + revenue },
            2 => Revenue with { Event = new_event, Second = Revenue.Second + revenue },
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "There are two totals."),
        };
        Change(state => state.strFeature1 = slot.ToString());
    }

    private void SaveFantastic(EventSlot slot) => Change(state => state.strFeature3 = slot.ToString());

    private void SaveWeekly(EventSlot slot) => Change(state => state.strFeature4 = slot.ToString());
}
