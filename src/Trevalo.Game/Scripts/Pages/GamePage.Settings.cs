/*
 * Opens and closes the settings and language panels and handles the switches and buttons in them.
 * OpenOverlay gives both panels the same surroundings: shop and settings buttons hidden, back
 * button shown, title set. The switch handlers change the save first and then call ShowSwitches,
 * which copies the saved values into user_music, user_sound and user_notification. Choosing a
 * language leaves the level and loads the game page anew.
 */
using Trevalo.Platform;

namespace Trevalo.Game;

public sealed partial class GamePage
{
    public readonly Sprite onImage = Pieces.SwitchOn, offImage = Pieces.SwitchOff;
    public readonly Sprite rectangleButton = Pieces.ButtonGreen, rectangleButtonDisable = Pieces.ButtonGrey;

    public Node settingsPanel = null!, languagePanel = null!, forceUpdatePanel = null!;
    public Button musicButton = null!, soundButton = null!, notificationButton = null!, syncButton = null!;
    public Button languageButton = null!, privacyButton = null!, accountDeletionButton = null!;
    public Button closeSetButton = null!, closeLangButton = null!, forceUpdateButton = null!, spinButton = null!;
    public Button[] languageButtons = [];
    public Label settingsText = null!, musicText = null!, soundText = null!, notificationText = null!;
    public Label languageText = null!, forceUpdateText = null!;

    private readonly SceneLoader mSceneLoader = new();

    public static void PrivacyButtonClick() => Device.Links.Open(Configuration.WebHost + "/privacy_policy/trevalo_pp.html");

    public static void AccountDeletionButtonClick() => Device.Links.Open(Configuration.WebHost + "/privacy_policy/trevalo_dd.php");

    public static void ForceUpdateButtonClick() => Device.Links.Open(Configuration.StorePage);

    public void SettingsButtonClick()
    {
        OpenOverlay(settingsPanel, "settings");
        ShowSwitches();
        // Looked up on the first opening, and again on later ones until it is found. While it is
        // missing the player counts as signed out, so the sync button stays usable.
        _cloudSync ??= Stage.Find<CloudSyncBootstrap>();
        bool signedIn = _cloudSync?.IsSignedIn == true;
        syncButton.Interactable = !signedIn;
        syncButton.Sprite = signedIn ? rectangleButtonDisable : rectangleButton;
        syncButton.Caption.Text = Text(signedIn ? "syncronized" : "syncprogress");
        HideTutorial();
    }

    public void CloseSettings()
    {
        Play(buttonSound);
        CloseOverlays();
        if (stateback == 0)
            CheckEvents();
    }

    public void LanguageButtonClick() => OpenOverlay(languagePanel, "language");

    public void CloseLanguage()
    {
        languagePanel.Hide();
        // Settings stay active beneath the language panel when it was opened from them; opening
        // them again brings back their title. Both branches play the button sound, so it is not
        // played here.
        if (settingsPanel.Active)
            OpenOverlay(settingsPanel, "settings");
        else
            CloseSettings();
    }

    public void LangSelectButtonClick(int buttonIndex)
    {
        Play(buttonSound);

        // What the open level has earned belongs to the language it was played in.
        LeaveLevel();
        SpinWheelManager.Instance.SettleSpin();
        // Has to follow the two calls above: AddCoins pays into user_language, so anything settled
        // after the change would go to the new language. An index outside the list falls back to
        // "en".
        _savemanager.updateUserLanguage(Languages.All.ElementAtOrDefault(buttonIndex)?.Code ?? "en");
        user_language = _savemanager.getUserLanguage();
        userlevelno = SavedUserLevel;
        if (bannershow == 1)
            AdService.Instance.HideBanner();

        // This page has had its last frame step: another could ask for the banner again.
        Enabled = false;
        mSceneLoader.LoadGamePage();
    }

    public void MusicButtonClick()
    {
        Play(buttonSound);
        _savemanager.updateUserMusic();
        ShowSwitches();
        // ShowSwitches has just refreshed user_music, so the test below sees the new setting.
        var music = stateback == 1 ? LevelMusic : HomeMusic;
        if (user_music != 0)
            music.Play();
        else
            music.Stop();
    }

    public void SoundButtonClick()
    {
        // Goes past Play, which checks user_sound, so the click is heard even when the sound is
        // being switched on from off.
        Effects.PlayOneShot(buttonSound);
        _savemanager.updateUserSound();
        ShowSwitches();
    }

    public void NotificationButtonClick()
    {
        Play(buttonSound);
        _savemanager.updateUserNotification();
        ShowSwitches();
    }

    private void OpenOverlay(Node panel, string titleKey)
    {
        Play(buttonSound);
        Hide(shopCoinPanel, shopButton, settingsButton);
        HideEventButtons();
        Show(backButton, panel);
        levelText.Text = Text(titleKey);
    }

    private void ShowSwitches()
    {
        musicButton.Sprite = Switch(user_music = _savemanager.getUserMusic());
        soundButton.Sprite = Switch(user_sound = _savemanager.getUserSound());
        notificationButton.Sprite = Switch(user_notification = _savemanager.getUserNotification());

        Sprite Switch(int setting) => setting != 0 ? onImage : offImage;
    }
}
