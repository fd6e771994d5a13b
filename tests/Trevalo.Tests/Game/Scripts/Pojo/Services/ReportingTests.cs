/*
 * Checks what is sent to the analytics and advert-revenue services and how remote values are taken
 * over. The tests launch or win a level, then compare the names and parameters of the recorded
 * events in order. The last one runs through the results of a remote fetch and also makes sure
 * that the device token is not written to the log.
 */
using Trevalo.Game;
using Trevalo.Platform.Remote;

namespace Trevalo.Tests.Game.Scripts.Pojo.Services;

public sealed class ReportingTests
{
    [Theory]
    [InlineData(1, "LEVEL_1 level_up")]
    [InlineData(2, "level_up")]
    [InlineData(30, "af_level_reached_30 level_up")]
    [InlineData(50, "af_achievement_unlocked LEVEL_50 level_up")]
    [InlineData(1_000_000, "LEVEL_1000000 level_up")]
    public void ALevelsEndIsReportedWithItsMilestones(int level, string events)
    {
        // Without a network no advert can add its own events to the list that is compared.
        using var game = TestGame.AtLevel(level, services: settings => settings.Online = false);
        game.Services.Events.Clear();
        game.Win();
        Assert.Equal(events, string.Join(' ', game.Services.EventNames));
        // With two dollar signs only the doubled braces insert a value, and the single ones stay
        // part of the pattern. The score has to be above zero.
        Assert.Matches($$"""^{"level":{{level}},"score":[1-9]\d*}$""", game.Services.ParametersOf("level_up"));
    }

    [Fact]
    public void ABannersImpressionGoesToBothServicesWithoutACount()
    {
        using var game = TestGame.Launched(26);
        // The impression is followed by its revenue and by no counting event of the kind that
        // full-screen adverts send.
        Assert.Equal(["uninstall_token_updated", "custom_ad_impression", "ad_revenue"], game.Services.EventNames);
        Assert.Equal(
            """{"ad_platform":"desktop","ad_source":"desktop","ad_unit_name":"00000000000000a1","""
            + """ "ad_format":"","value":0,"currency":"USD"}""".TrimStart(),
            game.Services.ParametersOf("custom_ad_impression"));
    }

    [Theory]
    [InlineData(FetchStatus.Success, "Remote data loaded and ready (last fetch time 2026-03-16 10:00:00Z).")]
    [InlineData(FetchStatus.Throttled, "Fetch throttled until 2026-03-16 11:00:00Z")]
    [InlineData(FetchStatus.Error, "Fetch failed for unknown reason")]
    [InlineData(FetchStatus.Pending, "Latest Fetch call still pending.")]
    public void RemoteValuesCountOnlyAfterASuccessfulFetchAndTheTokenStaysSecret(FetchStatus fetch, string line)
    {
        using var log = new LogRecorder();
        // The first value is 4294967297, too large for an int, but its low 32 bits are 1 and the
        // update panel must still open.
        using var game = TestGame.Launched(5, services: settings =>
            (settings.RemoteFetch, settings.RemoteValues) = (fetch, new() { ["force_update"] = (1L << 32) + 1, ["screen_dimming"] = 1 }));

        bool fetched = fetch == FetchStatus.Success;
        Assert.Contains(line, log.Lines);
        Assert.Equal((fetched, fetched), (game.Page.forceUpdatePanel.Active, Stage.KeepScreenAwake));
        // No remote value is given for this one, so 20 has to hold after a successful fetch and
        // after a failed one.
        Assert.Equal(20, ServicesInit.Instance.RemoteConfigRefreshRateValue);
        Assert.Equal("{}", game.Services.ParametersOf("uninstall_token_updated"));
        Assert.DoesNotContain("desktop-token", string.Concat(log.Lines), StringComparison.Ordinal);
    }
}
