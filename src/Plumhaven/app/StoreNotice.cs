using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// Tells the player, on top of everything, when the saved game could not be read as it was: it was
/// restored from its backup, or a new game starts (the damaged file is kept beside the store).
/// Fades out after a few seconds or on any click.
/// </summary>
public sealed class StoreNotice : Component
{
    public const float ShowSeconds = 8f;

    private UiText? text;
    private UiImage? back;
    private double shownAt;

    public static string MessageFor(StoreOpenStatus status, bool japanese) => (status, japanese) switch
    {
        (StoreOpenStatus.RestoredFromBackup, true) => "セーブデータが壊れていたため、バックアップから復元しました。",
        (StoreOpenStatus.RestoredFromBackup, false) => "The saved game was damaged and has been restored from its backup.",
        (StoreOpenStatus.StartedEmpty, true) => "セーブデータが読めなかったため、新しく始めます。\n壊れたファイルは残してあります。",
        (StoreOpenStatus.StartedEmpty, false) => "The saved game could not be read, so a new game starts.\nThe damaged file has been kept.",
        _ => "",
    };

    /// <summary>Adds the notice to the scene when the store needed repair.</summary>
    public static void AddTo(Scene scene, Camera uiCamera, StoreOpenReport report)
    {
        if (report.Status == StoreOpenStatus.Ok) return;
        var root = scene.Create("StoreNotice");
        root.AddComponent(new UiCanvas { Camera = uiCamera, SortingOrder = 100 });
        var panel = scene.Create("Panel", root, new Vector3(0, 600, 0));
        var image = panel.AddComponent(new UiImage { Size = new Vector2(1000, 220), Color = new Color(0.16f, 0.12f, 0.1f, 0.88f), RaycastTarget = false });
        var label = scene.Create("Text", panel);
        var t = label.AddComponent(new UiText
        {
            Size = new Vector2(940, 200), FontSize = 38, Color = new Color(1f, 0.96f, 0.86f),
            Text = MessageFor(report.Status, scene.Device.IsJapanese),
        });
        var notice = root.AddComponent<StoreNotice>();
        notice.text = t;
        notice.back = image;
    }

    protected override void Start() => shownAt = Clock.Time;

    protected override void Update()
    {
        if (Scene.Input.IsPointerDown && Clock.Time - shownAt > 0.5)
            shownAt = Math.Min(shownAt, Clock.Time - (ShowSeconds - 0.5)); // a click starts the fade
        double age = Clock.Time - shownAt;
        float alpha = (float)Math.Clamp((ShowSeconds - age) / 0.5, 0, 1);
        if (text != null) text.Color = text.Color.WithAlpha(alpha);
        if (back != null) back.Color = back.Color.WithAlpha(0.88f * alpha);
        if (alpha <= 0) Owner.SetActive(false);
    }
}
