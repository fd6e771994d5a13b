/*
 * Signs in at start, loads the cloud record and merges it into the local rows while the splash
 * screen still allows it. Later calls load a fresh record first, hold it in _root and then either
 * upload the current language or merge every row both ways. Merged combines a row with its cloud
 * entry. KnownCopies remembers which entries have been dealt with, but only after the save or
 * commit that depends on them has succeeded.
 */
using System.Diagnostics.CodeAnalysis;
using Trevalo.Platform;
using Trevalo.Platform.SavedGames;

namespace Trevalo.Game;

/// <summary>
/// Keeps a cloud copy of each language's progress: merged in at launch, uploaded every few levels, and merged both ways
/// from the settings. It lives for the whole run.
/// </summary>
public sealed class CloudSyncBootstrap : Component
{
    private const string Tag = "[CloudSync] ";

    private readonly CloudSaveClient _cloud = new();
    private SplashScreen? _splashScreen;
    private SaveManager? _savemanager;

    /// <summary>The base of every upload. Null until a load succeeds, since a commit replaces every language's entry.</summary>
    private CloudProgress? _root;

    public bool IsSignedIn => Device.SavedGames.IsAuthenticated;

    public void SaveCurrentLanguageToCloud()
    {
        if (!IsSignedIn)
            return;

        // Always on a fresh copy: another install may have raised another language since, and a commit replaces every entry.
        if (FindReferences())
            LoadAndHold(_ => SaveCurrentLanguageSnapshot());
        else
            Log.Warning(Tag + "Local DB not ready, cloud save skipped.");
    }

    /// <summary>Merges the current language into the held record and commits that. The local row stays as it is.</summary>
    public void SaveCurrentLanguageSnapshot()
    {
        // Nothing is uploaded without a loaded record, since committing an incomplete one would
        // wipe the other languages.
        if (_root == null || !FindReferences() || RowOf(_savemanager.getUserLanguage()) is not { } row)
            return;

        var entry = CloudProgressService.GetLang(_root, row.language);
        // Only a strictly higher cloud level stops the upload: cloud 15 against local 12 is
        // skipped, while 12 against 12 goes on to the merge.
        if (entry is { level: var level } && level > row.level)
        {
            Log.Warning($"{Tag}Cloud is ahead. Save skipped to prevent downgrade. lang={row.language} local={row.level} cloud={level}");
            return;
        }

        Merged(row, entry).WriteTo(_root, row.language);
        // The entry is looked up again because it was null if the language had none before the
        // write.
        Commit(_root, [KnownCopies.Of(CloudProgressService.GetLang(_root, row.language)!)], "Cloud save ok=");
    }

    public void ApplyAllLanguagesToLocal(CloudProgress? root)
    {
        if (root?.langs is not { Count: > 0 } entries)
            return;

        // The splash screen's flag also governs ManualReloadFromCloud, which comes through here:
        // once it is off, a reload still refreshes _root but leaves the rows alone.
        if (!FindReferences())
            Log.Warning(Tag + "SaveManager/Splash/usersDb not ready, cannot apply cloud.");
        else if (!_splashScreen.allowCloudApply)
            Log.Info(Tag + "Cloud arrived after splash; ignore this session.");
        else if (MergeIntoRows(entries))
            Log.Info(Tag + "Applied cloud progress for all languages. Saved once.");
        else
            Log.Info(Tag + "Cloud loaded; nothing applied (local equal or ahead).");
    }

    /// <summary>
    /// A sign-in started here counts as asked for by the player, unlike the one in Start; the sync
    /// follows only if it succeeds.
    /// </summary>
    public void SettingsSignInAndSync()
    {
        if (IsSignedIn)
            SettingsSyncBidirectional();
        else
            SignIn(playerAsked: true, "Settings sign-in status: ", SettingsSyncBidirectional);
    }

    public void SettingsSyncBidirectional()
    {
        if (!IsSignedIn)
            return;

        if (FindReferences())
            LoadAndHold(MergeBothWays);
        else
            Log.Warning(Tag + "Local DB not ready, cannot sync.");
    }

    public void ManualReloadFromCloud()
    {
        if (IsSignedIn)
            LoadAndHold(ApplyAllLanguagesToLocal);
        else
            Log.Info(Tag + "Not authenticated - cannot manual reload.");
    }

    protected override void Awake()
    {
        FindReferences();
        if (Stage.IsTopLevel(this))
            Stage.KeepAcrossLoads(this);
        Device.SavedGames.Activate();
    }

    protected override void Start() => SignIn(playerAsked: false, "Sign-in status: ", () => LoadAndHold(ApplyAllLanguagesToLocal));

    private static void SignIn(bool playerAsked, string caption, Action onSignedIn) => Device.SavedGames.SignIn(playerAsked, status =>
    {
        Log.Info($"{Tag}{caption}{status}");
        if (status == ServiceStatus.Success)
            onSignedIn();
    });

    private void LoadAndHold(Action<CloudProgress> onLoaded) => _cloud.Load(root =>
    {
        // A failed load stores null too, so an older record is not left behind as the base of a
        // later upload.
        _root = root;
        if (root != null)
            onLoaded(root);
    });

    /// <summary>The save access belongs to a scene, so each scene load takes it away.</summary>
    [MemberNotNullWhen(true, nameof(_splashScreen), nameof(_savemanager))]
    private bool FindReferences()
    {
        _splashScreen ??= Stage.Find<SplashScreen>();
        // The pattern fails for null as well as for a destroyed manager, so both lead to a new
        // search.
        if (_savemanager is not { IsDestroyed: false })
            _savemanager = Stage.Find<SaveManager>();
        // An empty user table counts as not ready, which keeps callers from syncing before the
        // local rows are there.
        return _savemanager != null && _splashScreen is { usersDb.userTable.Count: > 0 };
    }

    /// <summary>
    /// Without a manager the comparison with null is false, so a missing manager and an unknown
    /// language both give null.
    /// </summary>
    private Database_v1.User? RowOf(string? language) =>
        _savemanager?.getUserSira(language) >= 0 ? _savemanager.getUserTableforLanguage(language!) : null;

    /// <summary>
    /// The last argument tells the merge whether this very entry has been taken in or uploaded
    /// before.
    /// </summary>
    private static Standing Merged(Database_v1.User row, LangProgress? entry) =>
        Standing.Of(row).MergedWith(Standing.Of(entry), KnownCopies.Contains(entry));

    private void Commit(CloudProgress root, List<KeyValuePair<string, string>> uploaded, string caption) => _cloud.Save(root, ok =>
    {
        Log.Info($"{Tag}{caption}{ok}");
        if (ok)
            KnownCopies.Keep(uploaded);
    });

    /// <summary>Remembers the entries as taken into account, once the rows that took them are safely in the save.</summary>
    private void KeepWhenSaved(bool rowsChanged, List<KeyValuePair<string, string>> taken)
    {
        // With no changed row there is nothing to write, so the entries are kept at once.
        // Otherwise a failed save leaves them unremembered, and the next merge treats them as new.
        if (!rowsChanged || _savemanager!.Save(_splashScreen!.usersDb))
            KnownCopies.Keep(taken);
    }

    /// <returns>Whether any row changed, in which case the save has been written.</returns>
    private bool MergeIntoRows(IEnumerable<LangProgress?> entries)
    {
        bool changed = false;
        var taken = new List<KeyValuePair<string, string>>();
        foreach (var entry in entries)
        {
            if (RowOf(entry?.lang) is { } row)
            {
                // The compound assignment does not short-circuit, so each row is still written
                // after the first change.
                changed |= Merged(row, entry).WriteTo(row);
                taken.Add(KnownCopies.Of(entry!));
            }
        }

        KeepWhenSaved(changed, taken);
        return changed;
    }

    private void MergeBothWays(CloudProgress root)
    {
        if (!FindReferences())
            return;

        bool localChanged = false;
        // Two lists, because they wait for different things: taken for the local save, uploaded
        // for the commit.
        var taken = new List<KeyValuePair<string, string>>();
        var uploaded = new List<KeyValuePair<string, string>>();
        foreach (var row in _splashScreen.usersDb.userTable.Where(row => !string.IsNullOrEmpty(row.language)))
        {
            var entry = CloudProgressService.GetLang(root, row.language);
            var merged = Merged(row, entry);
            localChanged |= merged.WriteTo(row);
            // The row has its merged values by now. The cloud needs an upload only where the
            // result differs from its entry; where they are equal, the entry just counts as taken
            // in.
            if (merged != Standing.Of(entry))
            {
                merged.WriteTo(root, row.language);
                uploaded.Add(KnownCopies.Of(CloudProgressService.GetLang(root, row.language)!));
            }
            else
            {
                taken.Add(KnownCopies.Of(entry!));
            }
        }

        KeepWhenSaved(localChanged, taken);
        bool cloudChanged = uploaded.Count > 0;
        if (cloudChanged)
            Commit(root, uploaded, "Settings sync cloud save ok=");
        // Here cloudChanged means that a commit was started; its outcome is logged by the callback
        // in Commit.
        Log.Info($"{Tag}Settings sync finished. localChanged={localChanged} cloudChanged={cloudChanged}");
    }
}
