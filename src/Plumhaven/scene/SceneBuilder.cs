using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// Builds the one scene: the UI camera, the application singletons, and the hidden game root
/// "GameManager" with its managers (added in the order their set-up must run) and its two halves,
/// "Main" (the world, seen by "Main/MainCamera") and "Canvas" (the UI). Each subsystem adds its own
/// objects through an <see cref="IScenePart"/>.
/// </summary>
public static class SceneBuilder
{
    /// <summary>The play view's camera size (half the visible height, in cells).</summary>
    public const float PlayViewOrthographicSize = 7.5f;

    public static SceneObject Build(Scene scene, GameOptions options)
    {
        scene.BeginBuild();
        try
        {
            var uiCamObj = scene.Create("UICamera");
            var uiCamera = uiCamObj.AddComponent<Camera>();
            uiCamera.OrthographicSize = Data.SCREEN_HEIGHT / 2f;
            uiCamera.DrawsWorld = false;
            uiCamera.Depth = 1;
            uiCamObj.LocalPosition = new Vector3(0, 0, -10);

            var desktopObject = scene.Create("DesktopSettings");
            var desktop = desktopObject.AddComponent<DesktopSettings>();
            desktopObject.AddComponent<GamepadFocus>();
            desktop.CommandLineLanguage = options.Language;
            desktop.SystemIsJapanese = scene.Device.IsJapanese;
            var mainManager = scene.Create("MainManager").AddComponent<MainManager>();
            mainManager.uiCamera = uiCamera;
            mainManager.ForcedOffline = options.Offline;
            scene.Create("SoundManager").AddComponent<SoundManager>();
            AddAds(scene, uiCamera, options.Ads ?? AdSettings.Default);

            var root = scene.Create("GameManager");
            root.SetActive(false);
            root.AddComponent<GameManager>();
            root.AddComponent<FieldManager>();
            root.AddComponent<PlantManager>();
            root.AddComponent<PlayerManager>();
            root.AddComponent<UIManager>();
            root.AddComponent<WeatherManager>();
            root.AddComponent<TutorialManager>();
            root.AddComponent<CameraViewController>();

            var main = scene.Create("Main", root);
            var camObj = scene.Create("MainCamera", main, new Vector3(7, -8, -10));
            var mainCamera = camObj.AddComponent<Camera>();
            mainCamera.OrthographicSize = PlayViewOrthographicSize;
            mainCamera.BackgroundColor = new Color(0.16f, 0.42f, 0.62f);

            var canvasObj = scene.Create("Canvas", root);
            var canvas = canvasObj.AddComponent<UiCanvas>();
            canvas.Camera = uiCamera;

            var ctx = new SceneContext
            {
                Scene = scene, Assets = scene.Assets, GameRoot = root, Main = main, Canvas = canvasObj,
                MainCamera = mainCamera, UiCamera = uiCamera, Options = options,
            };
            foreach (var part in Parts()) part.Build(ctx);
            return root;
        }
        finally { scene.EndBuild(); }
    }

    /// <summary>The ad service and, behind it, the desktop's own break with its hidden panel.</summary>
    private static void AddAds(Scene scene, Camera uiCamera, AdSettings settings)
    {
        var obj = scene.Create("AdsCommon");
        var ads = obj.AddComponent<AdsCommon>();
        var adBreak = obj.AddComponent<AdBreak>();
        adBreak.Settings = settings;
        adBreak.IsOffline = () => MainManager.Instance?.IsOffline() ?? false;
        adBreak.View = AdBreakView.Build(scene, uiCamera, adBreak);
        ads.androidId = settings.AndroidUnits.ToArray();
        ads.Platform = adBreak;
    }

    /// <summary>
    /// Every subsystem's part of the scene, in build order: a part may find what an earlier one
    /// built, and objects built later draw (and are hit) above those built earlier. A new part
    /// goes into this list where it belongs.
    /// </summary>
    public static IScenePart[] Parts() =>
    [
        new FieldScenePart(),       // the island's roots and templates
        new LookScenePart(),        // after the ground's root, so it draws over the ground
        new PlayerScenePart(),      // the character; its UI gauge and controller on the canvas
        new WeatherScenePart(),     // the weather under "Main/Weather"
        new FeelScenePart(),        // the actions' particles, bounces and flights, over the field
        new DayCardScenePart(),     // the day card and the dusk, below the bars
        new LayoutScenePart(),      // the views' shade and the window-shape layout, under the bars and views
        new UiScenePart(),          // after the gauge and the controller: the bars, views and windows
        new SynthesisScenePart(),   // into the view panel the screens' part built
        new TutorialScenePart(),    // above the screens, below the loading cover
        new CoreScenePart(),        // the fade and the loading cover, above everything else
        new MenuScenePart(),        // the title, after the game's own parts
        new PointerScenePart(),     // the bar's tooltip and the field's hover frame, once both are built
    ];
}
