/*
 * Checks the text slots in which SaveManager packs several values into one database field.
 * strFeature1 holds revenue, strFeature3 and strFeature4 the two events, each as three parts
 * joined by "x", and strFeature5 the wheel as a time, "%", and a comma list. The tests cover
 * replacing one part while keeping the others, falling back to defaults on malformed text, and
 * writing the same text in every tested locale.
 */
using System.Globalization;

namespace Trevalo.Tests.Game.Scripts.SerializableDataBase;

public sealed class SlotTests : SaveTestBase
{
    /// <summary>
    /// The number after "%" is the count of spins used; the eight entries after it are the slices.
    /// </summary>
    private const string NewWheel = "2024-01-01 12:00%0,C1,20,A1,10,25,B1,15,100";

    public SlotTests() => Launch();

    /// <summary>
    /// Amounts are added and statuses replaced: "0229x3x120" becomes "0229x2x125". The two events
    /// differ in two ways. The weekly slot turns the date "0" into "0000" while the other keeps it,
    /// and the weekly reset also sets the status to 1, while the other leaves it at 2.
    /// </summary>
    [Theory]
    [InlineData("0x0x0", "0x2x5", "0x2x0", "0000x2x5", "0000x1x0")]
    [InlineData("0229x3x120", "0229x2x125", "0229x2x0", "0229x2x125", "0229x1x0")]
    [InlineData("", "0000x2x5", "0000x2x0", "0000x2x5", "0000x1x0")]
    public void EventSettersKeepTheOtherParts(string slot, string weekday, string weekdayReset, string weekly, string weeklyReset)
    {
        State.strFeature3 = State.strFeature4 = slot;
        Store.setFantasticAmount(5);
        Store.setFantasticStatus(2);
        Store.setWeeklyAmount(5);
        Store.setWeeklyEventStatus(2);
        Assert.Equal((weekday, weekly), (OnDisk.strFeature3, OnDisk.strFeature4));

        Store.resetFantasticAmount();
        Store.resetWeeklyAmount();
        Assert.Equal((weekdayReset, weeklyReset), (OnDisk.strFeature3, OnDisk.strFeature4));

        // A new date starts its event over, with status and amount both 0.
        Store.setFantasticEvent("0401");
        Store.setWeeklyEvent("0402");
        Assert.Equal(("0401x0x0", "0402x0x0"), (OnDisk.strFeature3, OnDisk.strFeature4));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("0315x1")]
    [InlineData("0315xax1")]
    [InlineData("1345x1x1.5")]
    [InlineData("2025-03-01 10:00%1,20,20")]
    [InlineData("2025-13-01 10:00%1,C1,20,A1,10,25,B1,15,100")]
    [InlineData("2025-03-01 10:00%1,C,20,A1,10,25,B1,15,100")]
    public void AMalformedSlotReadsAsItsDefault(string? slot)
    {
        // One bad text goes into all four slots, so each reader meets parts that are missing, not
        // numeric, or not a real date such as month 13.
        State.strFeature1 = State.strFeature3 = State.strFeature4 = State.strFeature5 = slot;

        Assert.Equal(("0000", -1, 0), (Store.getFantasticDate(), Store.getFantasticStatus(), Store.getFantasticCollectAmount()));
        Assert.Equal(("0000", -1, 0), (Store.getWeeklyEventDate(), Store.getWeeklyEventStatus(), Store.getWeeklyEventCollectAmount()));
        Assert.Equal(0, Store.getUserRevenue());
        Assert.Equal(["0", "C1", "20", "A1", "10", "25", "B1", "15", "100"], Store.getSpinWheelItems());
        // Reading the default does not save it; only the slot in memory is replaced.
        Assert.Equal(0, WritesOf(() => Assert.Equal("2024-01-01 12:00", Store.getSpinWheelTarih())));
        Assert.Equal(NewWheel, State.strFeature5);
    }

    [Fact]
    public void TheWheelReadsBackWhatItStored()
    {
        Store.updateSpinWheelData("2025-03-01 23:59%4,C2,40,A1,10,25,B3,15,200");
        // Index 0 of the items is the spin count, so index 8 is the eighth slice.
        Assert.Equal(("2025-03-01 23:59", 4, "200"), (Store.getSpinWheelTarih(), Store.getSpinWheelSira(), Store.getSpinWheelItems()[8]));
    }

    [Fact]
    public void RevenueAddsToTheChosenTotal()
    {
        State.strFeature1 = "3x2000000x1000000";
        Assert.Equal(2.7, Store.getUserRevenue(), precision: 9);

        Store.updateUserRevenue(4, 500000, 1);
        // The last argument picks the total: 2000000 + 500000 = 2500000 for 1, and 1000000 +
        // 3000000000 = 3001000000 for 2, which is beyond a 32-bit integer. Any call also replaces
        // the first part, but the refused choice 3 leaves it at 5.
        Store.updateUserRevenue(5, 3_000_000_000, 2);
        Assert.Throws<ArgumentOutOfRangeException>(() => Store.updateUserRevenue(6, 1, 3));
        Assert.Equal("5x2500000x3001000000", OnDisk.strFeature1);
    }

    /// <summary>
    /// Thai and Saudi cultures use other calendars by default, and Swedish may write a minus sign
    /// that is not the ASCII hyphen, so culture-bound formatting would show up in the stored text.
    /// </summary>
    [Theory]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    [InlineData("tr-TR")]
    [InlineData("sv-SE")]
    public void DatesAndNumbersAreStoredAlikeInEveryLocale(string locale)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(locale);
        try
        {
            // The constructor has already launched under the old culture, so its files are cleared
            // and the first start is repeated under this one.
            Folder.Files.Clear();
            Launch();
            Calendar.Advance(TimeSpan.FromDays(1));
            Store.updateTarih();
            Store.resetSpinWheelTarih();
            Store.setFantasticStatus(-1);

            // The start date 2503020905 is 2025-03-02 09:05 written as digits; it stays while the
            // last played date moves on a day.
            Assert.Equal(("2025-03-03", 2503020905), (OnDisk.lastPlayedDate, OnDisk.gameStartDate));
            Assert.Equal(("0x-1x0", "2025-03-03 09:05%0,C1,20,A1,10,25,B1,15,100"), (OnDisk.strFeature3, OnDisk.strFeature5));
            Assert.Equal((-1, "2025-03-03 09:05"), (Store.getFantasticStatus(), Store.getSpinWheelTarih()));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
