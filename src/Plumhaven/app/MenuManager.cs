using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The title screen: start, continue (when a game is stored), the sound-settings window with the
/// privacy-policy link, the game-end window on the back key, the share button, the drifting
/// background and the flying gull. Starting shows the game root and hides the title for the rest
/// of the run; the choice (new, continue, new over a stored game) is handed over through
/// <see cref="MainManager"/>.
/// </summary>
public class MenuManager : Component
{
    /// <summary>Host of the social network's post page ([links] share_host); without one the title has no share button.</summary>
    public static string SocialHost { get; set; } = "";
    /// <summary>Host of the store whose details page the share text links to ([links] store_host); without one the text has no link.</summary>
    public static string StoreHost { get; set; } = "";

    /// <summary>Seconds the line about a link that could not be opened stays up.</summary>
    public const float NoticeSeconds = 4f;

    public const string SharePath = "/intent/tweet";
    public const string StorePath = "/store/apps/details";
    public const float TitleSeVolume = 0.05f;
    public const float BgSpeed = 0.05f;
    public const float BgResetX = 160f;
    public static readonly Vector3 BgStart = new(-400f, 350f, 0f);
    public const float BirdEdgeX = 900f;
    public const float BirdSpeed = 1.5f;

    public SceneObject? goGameManager;
    public SceneObject? goButtonStart;
    public SceneObject? goButtonContinue;
    public SceneObject? goButtonSetting;
    public SceneObject? goTwitter;

    public SceneObject? goWindowSetting;
    public SceneObject? goWindowSettingText;
    public SceneObject? goWindowSettingBgm;
    public SceneObject? goWindowSettingBgmToggleOn;
    public SceneObject? goWindowSettingBgmToggleOff;
    public SceneObject? goWindowSettingSe;
    public SceneObject? goWindowSettingSeToggleOn;
    public SceneObject? goWindowSettingSeToggleOff;
    public SceneObject? goWindowSettingPrivacy;
    public SceneObject? goWindowSettingPrivacyText1;
    public SceneObject? goWindowSettingPrivacyText2;
    public SceneObject? goWindowSettingPrivacyShowButton;
    public SceneObject? goWindowSettingPrivacyShowButtonText;
    public SceneObject? goWindowSettingCloseButton;
    public SceneObject? goNotice;
    private double noticeUntil;

    public SceneObject? goWindowGameEnd;
    public SceneObject? goWindowGameEndText;
    public SceneObject? goWindowGameEndYesButton;
    public SceneObject? goWindowGameEndNoButton;

    public SceneObject[] goBg = Array.Empty<SceneObject>();
    public SceneObject[] goBird = Array.Empty<SceneObject>();

    public SceneObject? goWindow;
    public SceneObject? goWindowTitle;
    public SceneObject? goWindowMessage;
    public SceneObject? goWindowButtonYes;
    public SceneObject? goWindowButtonNo;

    public float birdPosX;
    public bool isBirdPositionLeft;
    public float waitTime;

    /// <summary>The gull's two frames facing left (the sheet's gull faces right), shown while it flies left.</summary>
    public Sprite?[] birdLeftSprites = new Sprite?[2];
    public Sprite?[] birdRightSprites = new Sprite?[2];

    private bool isSetUp;

    private static MainManager? Main => MainManager.Instance;

    protected override void Start() => SetUp();

    /// <summary>The switches are read from the store each time the title shows: the game may have changed them.</summary>
    protected override void OnEnable()
    {
        Main?.LoadSound();
        UpdateSound();
    }

    /// <summary>Finds the title's objects, fills their texts, binds the buttons and places the gull.</summary>
    public void SetUp()
    {
        if (isSetUp) return;
        isSetUp = true;

        goButtonStart = Bind("Canvas/Menu/Buttons/StartButton", OnStart, ("Text", Language.UI_COMMON_MENU_START));
        goButtonContinue = Bind("Canvas/Menu/Buttons/ContinueButton", OnContiinue, ("Text", Language.UI_COMMON_MENU_CONTINUE));
        goButtonContinue?.SetActive(IsLoadData());
        goButtonSetting = Bind("Canvas/Menu/Buttons/SettingButton", OnSetting);
        goTwitter = Bind("Canvas/Menu/Twitter", OnTwitter);
        goTwitter?.SetActive(CanShare);
        goNotice = Owner.TryFind("Canvas/Notice");

        goWindowSetting = Owner.TryFind("Canvas/Window/Setting");
        if (goWindowSetting != null)
        {
            goWindowSettingText = SetText(goWindowSetting, "text", Language.UI_MENU_WINDOW_SETTING);
            goWindowSettingBgm = goWindowSetting.TryFind("Sound/BGM");
            // The table has no words for these two rows; they are the same few words in every build.
            SetLabel(goWindowSettingBgm, Language.IsJa ? "音楽" : "Music");
            goWindowSettingBgmToggleOn = Bind(goWindowSettingBgm, "on", OnBGM);
            goWindowSettingBgmToggleOff = Bind(goWindowSettingBgm, "off", OnBGM);
            goWindowSettingSe = goWindowSetting.TryFind("Sound/SE");
            SetLabel(goWindowSettingSe, Language.IsJa ? "効果音" : "Sound effects");
            goWindowSettingSeToggleOn = Bind(goWindowSettingSe, "on", OnSE);
            goWindowSettingSeToggleOff = Bind(goWindowSettingSe, "off", OnSE);
            goWindowSettingCloseButton = Bind(goWindowSetting, "CloseButton", OnClose, ("Text", Language.UI_MENU_WINDOW_CLOSE));
            goWindowSettingPrivacy = goWindowSetting.TryFind("Privacy");
            if (goWindowSettingPrivacy != null)
            {
                goWindowSettingPrivacyText1 = SetText(goWindowSettingPrivacy, "text1", Language.UI_COMMON_MENU_PRIVACY_TEXT1);
                goWindowSettingPrivacyText2 = SetText(goWindowSettingPrivacy, "text2", Language.UI_COMMON_MENU_PRIVACY_TEXT2);
                goWindowSettingPrivacyShowButton = Bind(goWindowSettingPrivacy, "ShowButton", OnPrivacy,
                    ("Text", Language.UI_COMMON_MENU_PRIVACY_SHOWBUTTON_TEXT));
                goWindowSettingPrivacyShowButtonText = goWindowSettingPrivacyShowButton?.TryFind("Text");
                // Offered only when there is a page to open.
                bool privacy = Urls.IsWebAddress(Data.PRIVACY_POLICY_URL);
                goWindowSettingPrivacy.SetActive(privacy);
                goWindowSetting.TryFind("Rule")?.SetActive(privacy);
            }
        }

        goWindowGameEnd = Owner.TryFind("Canvas/Window/GameEnd");
        if (goWindowGameEnd != null)
        {
            goWindowGameEndText = SetText(goWindowGameEnd, "text", Language.UI_COMMON_GAME_END);
            goWindowGameEndYesButton = Bind(goWindowGameEnd, "YesButton", () => OnGameEnd(true), ("Text", Language.UI_COMMON_YES));
            goWindowGameEndNoButton = Bind(goWindowGameEnd, "NoButton", () => OnGameEnd(false), ("Text", Language.UI_COMMON_NO));
        }

        if (Owner.TryFind("Canvas/Menu/Version")?.GetComponent<UiText>() is { } version)
            version.Text = "ver. " + Scene.Device.AppVersion;

        goBg = new[] { Owner.TryFind("Canvas/Menu/bg1") }.OfType<SceneObject>().ToArray();
        goBird = new[] { Owner.TryFind("Canvas/Menu/Bird/0"), Owner.TryFind("Canvas/Menu/Bird/1") }.OfType<SceneObject>().ToArray();

        goWindow = Owner.TryFind("Canvas/Menu/Window");
        if (goWindow != null)
        {
            goWindowTitle = SetText(goWindow, "title", Language.UI_MENU_WINDOW_TITLE);
            goWindowMessage = SetText(goWindow, "message", Language.UI_MENU_WINDOW_MESSAGE);
            goWindowButtonYes = Bind(goWindow, "YesButton", () => OnWindow(true), ("Text", Language.UI_COMMON_YES));
            goWindowButtonNo = Bind(goWindow, "NoButton", () => OnWindow(false), ("Text", Language.UI_COMMON_NO));
        }

        // The continue flag read at start-up is what decides, whatever the store's clock says.
        goButtonContinue?.SetActive(Main?.isContinue ?? false);

        waitTime = (float)Clock.Time;
        SetBirdPosition();
        UpdateSound();
        SoundManager.Instance?.SetVolumeSe(TitleSeVolume);
    }

    // ---- set-up helpers ------------------------------------------------------------------

    private SceneObject? Bind(string path, Action onClick, params (string child, int id)[] texts) =>
        Bind(Owner, path, onClick, texts);

    private static SceneObject? Bind(SceneObject? parent, string path, Action onClick, params (string child, int id)[] texts)
    {
        var o = parent?.TryFind(path);
        if (o == null) return null;
        if (o.GetComponent<UiButton>() is { } button)
        {
            button.RemoveAllListeners();
            button.AddListener(onClick);
        }
        foreach (var (child, id) in texts) SetText(o, child, id);
        return o;
    }

    private static SceneObject? SetText(SceneObject parent, string path, int id)
    {
        var o = parent.TryFind(path);
        if (o?.GetComponent<UiText>() is { } t) t.Text = Language.Get(id);
        return o;
    }

    private static void SetLabel(SceneObject? row, string text)
    {
        if (row?.TryFind("label")?.GetComponent<UiText>() is { } t) t.Text = text;
    }

    // ---- every frame ---------------------------------------------------------------------

    protected override void Update()
    {
        MoveBg();
        MoveBird();
        if (goNotice is { ActiveSelf: true } && Clock.Time >= noticeUntil) goNotice.SetActive(false);
        if (Clock.Time - waitTime > 0.1) ExchangeEventSystem();

        var input = Scene.Input;
        if (input.GetKeyDown("Escape") || input.GetKeyDown("Back") || input.GetKeyDown(KeyBindings.PAD_B))
        {
            if (goWindowSetting is { ActiveSelf: true }) OnClose();
            else if (goWindowGameEnd != null)
            {
                goWindowGameEnd.SetActive(!goWindowGameEnd.ActiveSelf);
                Main?.PlaySe(Data.SE_CANCEL);
            }
        }
    }

    /// <summary>Drifts the background right; once it has gone far enough it starts over on the left.</summary>
    public void MoveBg()
    {
        foreach (var bg in goBg)
        {
            var p = bg.LocalPosition;
            bg.LocalPosition = p with { X = p.X + BgSpeed };
            if (bg.Position.X >= BgResetX) bg.LocalPosition = BgStart;
        }
    }

    /// <summary>Puts the gull at one edge, at a random height, facing the way it will fly.</summary>
    public void SetBirdPosition()
    {
        GameRandom.Range(0, 1);
        int s = GameRandom.Range(0, 2);
        isBirdPositionLeft = s == 0;
        birdPosX = isBirdPositionLeft ? -BirdEdgeX : BirdEdgeX;
        var bird = BirdParent;
        if (bird == null) return;
        // Starting on the left it is turned round (a half turn), so it faces right, the way it flies.
        bird.LocalRotation = isBirdPositionLeft ? 180f : 0f;
        var sprites = isBirdPositionLeft ? birdRightSprites : birdLeftSprites;
        for (int i = 0; i < goBird.Length && i < sprites.Length; i++)
            if (sprites[i] != null && goBird[i].GetComponent<UiImage>() is { } img) img.Sprite = sprites[i];
        bird.LocalPosition = new Vector3(birdPosX, GameRandom.Range(200, 600), 0);
    }

    private SceneObject? BirdParent => goBird.Length > 0 ? goBird[0].Parent : null;

    /// <summary>Flaps (wings down in seconds 3, 6 and 9 of every ten) and flies across, rising a little.</summary>
    public void MoveBird()
    {
        int t = (int)Clock.Time % 10;
        bool wingsDown = t is 3 or 6 or 9;
        if (goBird.Length > 1)
        {
            goBird[1].SetActive(wingsDown);
            goBird[0].SetActive(!wingsDown);
        }
        var bird = BirdParent;
        if (bird == null) return;
        var p = bird.LocalPosition;
        p.X += isBirdPositionLeft ? BirdSpeed : -BirdSpeed;
        p.Y += GameRandom.Range(0.1f, 0.5f);
        bird.LocalPosition = p;
        if (p.X > BirdEdgeX || p.X < -BirdEdgeX) SetBirdPosition();
    }

    /// <summary>Switches on the gesture input module of the object "EventSystem" when the scene has one.</summary>
    public void ExchangeEventSystem()
    {
        var es = Scene.FindByName("EventSystem");
        if (es != null && !es.ActiveSelf) es.SetActive(true);
    }

    // ---- buttons -------------------------------------------------------------------------

    public void OnStart()
    {
        Main?.PlaySe(Data.SE_OK);
        if (Main?.isContinue == true)
        {
            goWindow?.SetActive(true);
            return;
        }
        EnterGame(continueGame: false, restart: false);
    }

    public void OnContiinue()
    {
        Main?.PlaySe(Data.SE_OK);
        EnterGame(continueGame: true, restart: false);
    }

    /// <summary>The answer to "a stored game exists: start from the beginning?".</summary>
    public void OnWindow(bool flg)
    {
        if (flg)
        {
            EnterGame(continueGame: false, restart: true);
            Main?.PlaySe(Data.SE_OK);
        }
        else Main?.PlaySe(Data.SE_CANCEL);
        goWindow?.SetActive(false);
    }

    /// <summary>
    /// Starts play the way the buttons do: continuing presses continue; a new game presses start and,
    /// when a stored game exists, answers yes to the question that follows.
    /// </summary>
    public void StartGame(bool continueGame)
    {
        if (continueGame) OnContiinue();
        else if (Main?.isContinue == true) OnWindow(true);
        else OnStart();
    }

    /// <summary>The title has handed over to the game (it stays hidden for the rest of the run).</summary>
    public bool IsGameStarted { get; private set; }

    private void EnterGame(bool continueGame, bool restart)
    {
        if (Main is { } main)
        {
            main.isContinue = continueGame;
            if (restart) main.isRestart = true;
        }
        IsGameStarted = true;
        goGameManager?.SetActive(true);
        Owner.SetActive(false);
        // The title's pictures are painted again if it or a break shows them: no copy of them stays while the game plays.
        foreach (var sheet in Scene.Assets.Sheets) sheet.Texture.Release();
    }

    public void OnSetting()
    {
        Main?.PlaySe(Data.SE_OK);
        goWindowSetting?.SetActive(true);
    }

    public void OnClose()
    {
        goWindowSetting?.SetActive(false);
        Main?.PlaySe(Data.SE_CANCEL);
    }

    /// <summary>Music on or off for the game; the title itself plays no music, so nothing starts or stops here.</summary>
    public void OnBGM()
    {
        if (Main is not { } main) return;
        main.isSettingBGM = !main.isSettingBGM;
        ShowToggle(goWindowSettingBgmToggleOn, goWindowSettingBgmToggleOff, main.isSettingBGM);
        main.SaveSound(0, main.isSettingBGM ? 1 : 0);
    }

    public void OnSE()
    {
        if (Main is not { } main) return;
        main.isSettingSE = !main.isSettingSE;
        ShowToggle(goWindowSettingSeToggleOn, goWindowSettingSeToggleOff, main.isSettingSE);
        if (main.isSettingSE) main.PlaySe(Data.SE_OK);
        main.SaveSound(1, main.isSettingSE ? 1 : 0);
    }

    public void UpdateSound()
    {
        ShowToggle(goWindowSettingBgmToggleOn, goWindowSettingBgmToggleOff, Main?.isSettingBGM ?? false);
        ShowToggle(goWindowSettingSeToggleOn, goWindowSettingSeToggleOff, Main?.isSettingSE ?? false);
    }

    private static void ShowToggle(SceneObject? on, SceneObject? off, bool isOn)
    {
        on?.SetActive(isOn);
        off?.SetActive(!isOn);
    }

    public void OnPrivacy()
    {
        if (Main is { } main && !main.OnPrivacyPorisy()) ShowOpenFailed();
    }

    /// <summary>Says in one line that the browser could not be opened; it goes by itself after a few seconds.</summary>
    public void ShowOpenFailed()
    {
        if (goNotice == null) return;
        if (goNotice.TryFind("text")?.GetComponent<UiText>() is { } t)
            t.Text = Language.IsJa ? "ブラウザを開けませんでした。" : "The browser could not be opened.";
        goNotice.SetActive(true);
        noticeUntil = Clock.Time + NoticeSeconds;
    }

    public void OnGameEnd(bool flg)
    {
        if (flg) Scene.Device.Quit();
        else goWindowGameEnd?.SetActive(false);
    }

    /// <summary>True when a social network's host is set, so the share button has somewhere to post.</summary>
    public static bool CanShare => Urls.IsWebAddress(Host(SocialHost));

    /// <summary>Opens the social network's post page with the greeting and the game's store page; says so when it cannot.</summary>
    public void OnTwitter()
    {
        Main?.PlaySe(Data.SE_OK);
        if (!CanShare || !Scene.Device.OpenUrl(ShareUrl(Language.Get(Language.UI_COMMON_TWITTER), Scene.Device.AppIdentifier))) ShowOpenFailed();
    }

    /// <summary>The store's details page of an application, or "" when no store host is set.</summary>
    public static string StoreUrl(string appIdentifier) =>
        Urls.IsWebAddress(Host(StoreHost)) ? Host(StoreHost) + StorePath + "?id=" + Urls.Escape(appIdentifier) : "";

    /// <summary>The post page with <paramref name="text"/> followed by the store page of <paramref name="appIdentifier"/>.</summary>
    public static string ShareUrl(string text, string appIdentifier) =>
        Host(SocialHost) + SharePath + "?text=" + Urls.Escape(text + StoreUrl(appIdentifier));

    private static string Host(string? host) => (host ?? "").Trim().TrimEnd('/');

    /// <summary>True when a game has been stored: its keys hold one (a save time read as 0 alone does not hide it).</summary>
    public bool IsLoadData() => StoredGame.IsHeldBy(Scene.Prefs);
}
