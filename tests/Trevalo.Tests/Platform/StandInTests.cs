using System.Text;
using Trevalo.Game;
using Trevalo.Platform;
using Trevalo.Platform.Adverts;
using Trevalo.Platform.Apps;
using Trevalo.Platform.SavedGames;
using Trevalo.Platform.Sheets;

namespace Trevalo.Tests.Platform;

public sealed class StandInTests
{
    [Fact]
    public void TheSettingsFileChangesOnlyWhatItNames()
    {
        // The comment and the trailing comma are deliberate: a file edited by hand may have both.
        // The next two lines check named settings first, then unnamed ones that keep their
        // defaults.
        var settings = Read("""{ "adverts": { "appOpen": "failsToDisplay" }, "signIn": "onRequest", /* by hand */ }""");
        Assert.Equal((AdvertSupply.FailsToDisplay, SignInMode.OnRequest), (settings.Adverts[AdvertFormat.AppOpen], settings.SignIn));
        Assert.Equal((true, Configuration.MessengerPackage), (settings.Online, settings.InstalledPackages.Single()));
    }

    /// <summary>
    /// All but the empty case begin with a valid "online": false, while the default is true. A
    /// reader that applied settings as it went would therefore fail the comparison with the
    /// defaults.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{ "online": false, """)]
    [InlineData("""{ "online": false, "onlien": true }""")]
    [InlineData("""{ "online": false, "adverts": { "banner": "sometimes" } }""")]
    [InlineData("""{ "online": false, "adverts": { "poster": "none" } }""")]
    [InlineData("""{ "online": false, "installedPackages": null }""")]
    public void AMalformedSettingsFileIsOneLineInTheLogAndTheDefaults(string content)
    {
        using var log = new LogRecorder();
        Assert.Equivalent(new ServiceSettings(), Read(content), strict: true);
        Assert.Matches("^services.json [^\n]+$", Assert.Single(log.Lines));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheShareSheetHoldsTheFocusAndTheRewardUntilItCloses(bool copies)
    {
        using var game = TestGame.AtLevel(25, "ar");
        game.Win();
        game.Next();
        int coins = game.Progress.coin;
        game.Click(game.Page.whatsappShareButton);
        // Two seconds pass with the sheet open, and the saved coins must not move. Copying or
        // going back then closes it, and either way pays 100.
        game.Advance(2);
        Assert.Equal(coins, game.Progress.coin);

        if (copies)
            game.Click(Stage.Overlay.Children.OfType<ShareSheet>().Single().CopyButton);
        else
            game.PressBack();
        game.Advance(1);

        string message = game.Page.lclz.GetLogicalString("whatsappshare", "ar");
        // After going back the clipboard is still empty, so the same check covers both cases. Only
        // the start is compared, as more may follow the message.
        Assert.Equal(copies, game.Services.Clipboard.StartsWith(message, StringComparison.Ordinal));
        Assert.Equal((coins + 100, true), (game.Progress.coin, game.Page.whatsappShareNextButton.ActiveInTree));
    }

    [Fact]
    public void EveryLanguageOfTheGameHasWordsOfItsOwnForTheStandIns()
    {
        // Both sides are sorted, so a language missing from either one fails.
        Assert.Equal(Languages.All.Select(language => language.Code).Order(), StandInWords.ByLanguage.Keys.Order());
        string[] english = WordsOf(StandInWords.ByLanguage["en"]);
        foreach (var (code, words) in StandInWords.ByLanguage.Where(pair => pair.Key != "en"))
        {
            // Words are paired with the English ones by position, and each must be neither blank
            // nor equal to its partner.
            Assert.All(WordsOf(words).Zip(english), pair => Assert.True(
                pair.First.Trim().Length > 0 && pair.First != pair.Second, $"{code} says \"{pair.First}\" for \"{pair.Second}\""));
        }
    }

    [Fact]
    public void TheStandInsSpeakThePlayersLanguage()
    {
        using var game = TestGame.AtLevel(57, "de");
        // The banner's labels are read before the click, while exactly one strip is active.
        string[] banner = LabelsOf(Stage.Overlay.Children.OfType<BannerStrip>().Single(strip => strip.Active));
        game.Click(game.Page.gamePageWatchVideoButton);
        game.Advance(1);
        Assert.Equal(["Werbung", "Anzeige"], banner);
        string[] card = ["Anzeige", "Werbung", "Schau bis zum Ende, um deine Belohnung zu bekommen."];
        // The card may carry further labels; only these three are required.
        Assert.Superset(card.ToHashSet(), LabelsOf(game.Advert!).ToHashSet());
    }

    /// <summary>
    /// A text added to StandInWords is checked for translation only once it is listed here.
    /// </summary>
    private static string[] WordsOf(StandInWords words) =>
        [words.Advertisement, words.AdMark, words.WatchToTheEnd, words.ThanksForPlaying, words.Continue, words.CopyMessage, words.Copied];

    private static string[] LabelsOf(Node node) => [.. node.Subtree().OfType<Label>().Select(label => label.Text).Where(text => text != "")];

    private static ServiceSettings Read(string content) =>
        ServiceSettings.Read(new MemoryDataFolder { Files = { [ServiceSettings.FileName] = Encoding.UTF8.GetBytes(content) } });
}
