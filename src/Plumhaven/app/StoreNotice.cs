using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// Tells the player, on top of everything, what happened to the saved game: restored from its backup,
/// started afresh (the damaged file kept beside the store), not being saved and why, or saved without a
/// backup and why, at start and again after each whole-game save that did not reach the disk (or its backup).
/// Fades out after a few seconds or on any click.
/// </summary>
public sealed class StoreNotice : Component
{
    public const float ShowSeconds = 8f;

    private UiText? text;
    private UiImage? back;
    private double shownAt;
    private GameManager? gm;
    private long watchedTicket;

    /// <summary>What opening the store found, in the player's words; "" when there is nothing to tell.</summary>
    public static string MessageFor(StoreOpenReport report, bool japanese)
    {
        var lines = new List<string>();
        var file = FileMessage(report, japanese);
        if (file != "") lines.Add(file);
        if (report.WriteProblem != StoreWriteProblem.None) lines.Add(NotSavingMessage(report.WriteProblem, japanese));
        else
        {
            if (report.LowOnSpace) lines.Add(LowOnSpaceMessage(japanese));
            if (report.BackupProblem != StoreWriteProblem.None) lines.Add(NoBackupMessage(report.BackupProblem, japanese));
        }
        return string.Join("\n", lines);
    }

    /// <summary>Continue was asked for while no game is stored: what became of a damaged file first, as a plain start tells it.</summary>
    public static string NothingToContinueMessage(StoreOpenReport report, bool ja)
    {
        var opened = MessageFor(report, ja);
        return opened == "" ? NoSavedGameMessage(ja) : opened + "\n" + (ja ? "続きから遊べるセーブデータはありません。" : "There is no saved game to continue.");
    }

    /// <summary>The disk has less room than a save and its backup need: saving may fail (each save then tells how it went).</summary>
    public static string LowOnSpaceMessage(bool ja) =>
        ja ? "ディスクの空きが少ないため、\nセーブできないことがあります。" : "The disk is nearly full, so saving may fail.";

    /// <summary>Saves reach the disk but are not copied to the backup, with the reason.</summary>
    public static string NoBackupMessage(StoreWriteProblem problem, bool ja) =>
        (ja ? "セーブデータのバックアップを作れません。\n" : "Saves are not being backed up: ") + BackupReason(problem, ja);

    /// <summary>A whole-game save reached the disk, but its backup copy could not be made.</summary>
    public static string SavedWithoutBackupMessage(StoreWriteProblem problem, bool ja) =>
        (ja ? "セーブしましたが、\nバックアップを作れませんでした。\n" : "The game was saved, but its backup copy could not be made: ") + BackupReason(problem, ja);

    private static string BackupReason(StoreWriteProblem problem, bool ja) => problem switch
    {
        StoreWriteProblem.ReadOnly => ja ? "バックアップの保存先が書き込み禁止です。" : "the backup file or its folder is read-only.",
        StoreWriteProblem.DiskFull => ja ? "ディスクの空きがありません。" : "the disk is full.",
        StoreWriteProblem.PathBlocked => ja ? "バックアップの場所にファイルでないものがあります。" : "something that is not a file stands where the backup goes.",
        StoreWriteProblem.Unverified => ja ? "セーブしたファイルの確認ができませんでした。" : "the saved file did not pass its check.",
        _ => ja ? "バックアップに書き込めません。" : "the backup file cannot be written.",
    };

    private static string FileMessage(StoreOpenReport report, bool ja) => (report.Status, report.FileProblem, report.MovedAsidePath != null) switch
    {
        (StoreOpenStatus.RestoredFromBackup, FileProblem.Missing, _) => ja
            ? "セーブデータのファイルがなかったため、\nバックアップを読み込みました。"
            : "The saved game's file was missing, so its backup was loaded.",
        (StoreOpenStatus.RestoredFromBackup, FileProblem.Empty, _) => ja
            ? "セーブデータのファイルが空だったため、\nバックアップを読み込みました。\n空のファイルは残してあります。"
            : "The saved game's file was empty, so its backup was loaded.\nThe empty file has been kept.",
        (StoreOpenStatus.RestoredFromBackup, FileProblem.Unreadable, _) => ja
            ? "セーブデータを開けなかったため、\nバックアップを読み込みました。"
            : "The saved game could not be opened, so its backup was loaded.",
        (StoreOpenStatus.RestoredFromBackup, _, true) => ja
            ? "セーブデータが壊れていたため、\nバックアップを読み込みました。\n壊れたファイルは残してあります。"
            : "The saved game was damaged, so its backup was loaded.\nThe damaged file has been kept.",
        (StoreOpenStatus.RestoredFromBackup, _, false) => ja
            ? "セーブデータが壊れていたため、\nバックアップを読み込みました。\n壊れたファイルはそのままです。"
            : "The saved game was damaged, so its backup was loaded.\nThe damaged file was left as it is.",
        (StoreOpenStatus.StartedEmpty, _, true) => ja
            ? "セーブデータが読めなかったため、\n新しく始めます。\n壊れたファイルは残してあります。"
            : "The saved game could not be read, so a new game starts.\nThe damaged file has been kept.",
        (StoreOpenStatus.StartedEmpty, _, false) => ja
            ? "セーブデータが読めなかったため、\n新しく始めます。\nファイルはそのままです。"
            : "The saved game could not be read, so a new game starts.\nThe file was left as it is.",
        _ => "",
    };

    /// <summary>Continue was asked for (on the command line) while no game is stored.</summary>
    public static string NoSavedGameMessage(bool ja) =>
        ja ? "続きから遊べるセーブデータがありません。\n「最初から」で新しく始められます。" : "There is no saved game to continue yet.\nPress START to begin a new game.";

    /// <summary>"Progress is not being saved" with the reason.</summary>
    public static string NotSavingMessage(StoreWriteProblem problem, bool ja) =>
        (ja ? "進行状況は保存されません。\n" : "Your progress is not being saved: ") + Reason(problem, ja);

    /// <summary>A whole-game save did not reach the disk.</summary>
    public static string SaveFailedMessage(StoreWriteProblem problem, bool ja) =>
        (ja ? "セーブできませんでした。\n" : "The game could not be saved: ") + Reason(problem, ja);

    private static string Reason(StoreWriteProblem problem, bool ja) => problem switch
    {
        StoreWriteProblem.ReadOnly => ja ? "保存先が書き込み禁止です。" : "the save file or its folder is read-only.",
        StoreWriteProblem.DiskFull => ja ? "ディスクの空きがありません。" : "the disk is full.",
        StoreWriteProblem.FolderUnavailable => ja ? "保存先のフォルダーがないか、作れません。" : "the save folder is missing or cannot be created.",
        StoreWriteProblem.PathBlocked => ja ? "保存ファイルの場所にフォルダーがあります。" : "a folder stands where the save file belongs.",
        _ => ja ? "保存ファイルに書き込めません。" : "the save file cannot be written.",
    };

    /// <summary>Adds the notice to the scene; it shows at once when opening the store has something to tell.</summary>
    public static void AddTo(Scene scene, Camera uiCamera, StoreOpenReport report)
    {
        var root = scene.Create("StoreNotice");
        root.AddComponent(new UiCanvas { Camera = uiCamera, SortingOrder = 100 });
        var panel = scene.Create("Panel", root, new Vector3(0, 600, 0));
        var image = panel.AddComponent(new UiImage { Size = PanelSize, Sprite = PanelSprite(scene.Assets), Color = Color.White, RaycastTarget = false });
        var label = scene.Create("Text", panel);
        var t = label.AddComponent(new UiText
        {
            Size = PanelSize - new Vector2(80, 40), FontSize = 36, Color = UiPalette.Ink, Bold = true,
        });
        var notice = root.AddComponent<StoreNotice>();
        notice.text = t;
        notice.back = image;
        notice.toldNoBackup = report.BackupProblem != StoreWriteProblem.None && report.WriteProblem == StoreWriteProblem.None;
        var message = MessageFor(report, scene.Device.IsJapanese);
        if (message != "") notice.Show(message);
        else panel.SetActive(false);
    }

    private static readonly Vector2 PanelSize = new(1000, 360);

    /// <summary>The game's cream window with its wooden rim, painted at the panel's size (one art pixel = 4 units).</summary>
    private static Sprite? PanelSprite(Assets assets)
    {
        const string path = "Textures/StoreNotice";
        int w = (int)(PanelSize.X / 4), h = (int)(PanelSize.Y / 4);
        var b = new SheetBuilder(path);
        b.Add("panel", UiArt.Panel(w, h, Palette.Wood, Palette.Cream, 5).art, SystemSheet.UiPpu);
        assets.AddSheet(b.Build());
        return assets.GetSprite(path, "panel");
    }

    /// <summary>Shows <paramref name="message"/> for a few seconds.</summary>
    public void Show(string message)
    {
        if (text == null) return;
        text.Text = message;
        shownAt = Clock.Time;
        text.Owner.Parent?.SetActive(true);
    }

    /// <summary>The notice's panel shows a message now.</summary>
    public bool IsShowing => text?.Owner.Parent?.ActiveSelf ?? false;

    protected override void Start() => gm = Scene.FindComponent<GameManager>();

    protected override void Update()
    {
        WatchSaves();
        if (!IsShowing) return;
        if (Scene.Input.IsPointerDown && Clock.Time - shownAt > 0.5)
            shownAt = Math.Min(shownAt, Clock.Time - (ShowSeconds - 0.5)); // a click starts the fade
        double age = Clock.Time - shownAt;
        float alpha = (float)Math.Clamp((ShowSeconds - age) / 0.5, 0, 1);
        if (text != null) text.Color = text.Color.WithAlpha(alpha);
        if (back != null) back.Color = back.Color.WithAlpha(alpha);
        if (alpha <= 0) text?.Owner.Parent?.SetActive(false);
    }

    /// <summary>
    /// Tells the player once per whole-game save that ends up not on the disk, and once (until a backup is made
    /// again) when saves reach the disk without their backup copy.
    /// </summary>
    private void WatchSaves()
    {
        if (gm == null && Clock.FrameCount % 30 == 1) gm = Scene.FindComponent<GameManager>();
        if (gm == null || gm.SaveTicket <= watchedTicket) return;
        var outcome = gm.SaveOutcome();
        if (outcome == WriteOutcome.Pending) return;
        watchedTicket = gm.SaveTicket;
        if (outcome == WriteOutcome.Failed)
        {
            Show(SaveFailedMessage(Scene.Prefs.WriteProblem, Scene.Device.IsJapanese));
            return;
        }
        var backup = Scene.Prefs.BackupProblem;
        if (backup != StoreWriteProblem.None && !toldNoBackup)
        {
            toldNoBackup = true;
            Show(SavedWithoutBackupMessage(backup, Scene.Device.IsJapanese));
        }
        else if (backup == StoreWriteProblem.None) toldNoBackup = false;
    }

    // The player was told that saves are not backed up (at the start or after a save); told again only after a backup was made.
    private bool toldNoBackup;
}
