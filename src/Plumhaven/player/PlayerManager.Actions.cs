using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

// The held press on the cell in front: its timing, the judgement, the actions, the gauge and the balloon.
public partial class PlayerManager
{
    /// <summary>Hold time after which the cell in front is judged.</summary>
    public const float JUDGE_SECONDS = 0.3f;
    /// <summary>Hold time after which the action fires.</summary>
    public const float ACTION_SECONDS = 0.8f;
    /// <summary>Hold time after which the action fires with the digging shop item.</summary>
    public const float ACTION_SECONDS_DIGGING = 0.6f;

    /// <summary>Hint 3: "You can't plant it here."</summary>
    public const int HINT_CANNOT_PLANT = 3;
    /// <summary>Hint 4: "You can't dig here."</summary>
    public const int HINT_CANNOT_DIG = 4;

    public bool HasDiggingItem => Gm.adsForShop[Data.SHOP_FOR_DIGGING] > 0;

    /// <summary>Hold time at which the action fires: 0.8 s, or 0.6 s with the digging item.</summary>
    public float ActionSeconds => HasDiggingItem ? ACTION_SECONDS_DIGGING : ACTION_SECONDS;

    /// <summary>
    /// Gauge fill per second: the gauge runs from the judgement to the firing time, so it is full in
    /// the frame the action fires (2 per second normally, 1 / 0.3 s with the digging item).
    /// </summary>
    public float GageFillPerSecond => 1f / (ActionSeconds - JUDGE_SECONDS);

    /// <summary>Once per frame while a long press is held still: judge at 0.3 s, fire at 0.8 s (0.6 s).</summary>
    private void HoldTiming()
    {
        if (tappingTime <= 0) return;
        float now = Now;
        if (now > tappingTime + ActionSeconds)
        {
            isLongTapping = true;
            isProhibit = true;
            PlayerActionController();
        }
        if (now > tappingTime + JUDGE_SECONDS && !isAction)
        {
            actionMode = JudgeFieldAndPlantState();
            isAction = true;
        }
    }

    /// <summary>The action the cell in front offers.</summary>
    public int JudgeFieldAndPlantState()
    {
        int n = TriggerFieldNumber(goPlayerPlantTrigger);
        if (!InField(n)) return Data.PLAYER_ACTIONMODE_NONE;
        int r = n / Data.FIELD_WIDTH_MAX, c = n % Data.FIELD_WIDTH_MAX;

        if (Pm.IsCropGlass(r, c)) return Data.PLAYER_ACTIONMODE_MOWGLASS;

        int m = Fm.GetFieldNumber(r, c);
        if (InField(m))
        {
            int r2 = m / Data.FIELD_WIDTH_MAX, c2 = m % Data.FIELD_WIDTH_MAX;
            if (Pm.IsGrowupPlant(r2, c2) || Pm.IsGrowupBud(r2, c2) || Pm.IsGrowupLeaves(r2, c2)
                || Pm.IsGrowupFlower(r2, c2) || Pm.IsGrowupBlasted(r2, c2))
                return Data.PLAYER_ACTIONMODE_REMOVE;
            if (Fm.GetFieldNumber(r2, c2) >= 0 && Pm.IsGrowupCrop(r2, c2)) return Data.PLAYER_ACTIONMODE_HARVEST;
            if (Fm.GetFieldNumber(r2, c2) >= 0 && Pm.IsGrowupSeed(r2, c2)) return Data.PLAYER_ACTIONMODE_SEED;
        }

        if (Fm.GetFieldCondition(r, c) == Data.FIELD_CONDITION_NONE && (Fm.IsSoil(r, c) || Fm.IsGrass(r, c) || Fm.IsPuddle(r, c)))
            return Data.PLAYER_ACTIONMODE_DIG;

        Gm.PlaySe(Data.SE_NG);
        DrawHitMessage(Gm.dataPlant.hintMessage[GetLangNumber(HINT_CANNOT_DIG)], false);
        return Data.PLAYER_ACTIONMODE_NONE;
    }

    /// <summary>Fires the action of the current mode once the hold has lasted long enough.</summary>
    public void PlayerActionController()
    {
        if (!isLongTapping) return;
        switch (actionMode)
        {
            case Data.PLAYER_ACTIONMODE_DIG:
                Gm.myrecord.IncRecord(Data.RECORD_MYRECORD_DIG, 1);
                PlowTheLand();
                break;
            case Data.PLAYER_ACTIONMODE_HARVEST:
                Gm.myrecord.IncRecord(Data.RECORD_MYRECORD_HARVEST_CROP, 1);
                Harvast();
                break;
            case Data.PLAYER_ACTIONMODE_MOWGLASS:
                Gm.myrecord.IncRecord(Data.RECORD_MYRECORD_GRASS, 1);
                Harvast();
                break;
            case Data.PLAYER_ACTIONMODE_REMOVE:
                RemoveCrop();
                break;
            case Data.PLAYER_ACTIONMODE_SEED:
                Gm.myrecord.IncRecord(Data.RECORD_MYRECORD_HARVEST_SEED, 1);
                GainSeed();
                break;
        }
    }

    public void PlowTheLand()
    {
        StartRoutine(GainSeedWhenDigging());
        Gm.isPlow = true;
        waitTime = Now;
    }

    public void Harvast()
    {
        Pm.ResetPlant(true);
        EndAction();
    }

    public void GainSeed()
    {
        Pm.ResetPlant(false);
        EndAction();
    }

    private void EndAction()
    {
        Show(goController, false);
        GageTurnOff(true);
        BalloonTurnOff();
        actionMode = Data.PLAYER_ACTIONMODE_NONE;
        tappingTime = 0;
    }

    public void RemoveCrop()
    {
        Gm.PlaySe(Data.SE_REMOVIE_GRASS);
        Pm.PullOutPlant();
    }

    // ---- gauge -------------------------------------------------------------------------------

    private UiImage? GageImage => goGageBar?.GetComponent<UiImage>();

    private static bool IsGageMode(int mode) =>
        mode == Data.PLAYER_ACTIONMODE_DIG || (mode >= Data.PLAYER_ACTIONMODE_HARVEST && mode <= Data.PLAYER_ACTIONMODE_SURPRISE);

    public void DrawGage()
    {
        if (!IsGageMode(actionMode)) return;

        var p = PlayerPosition;
        var ahead = IsDirection(direction) ? FacingStep[direction] : Vector2.Zero;
        if (goMainGageBar != null) goMainGageBar.Position = new Vector3(p.X + ahead.X, p.Y + ahead.Y, goMainGageBar.Position.Z);

        PlaceUiGage();

        var img = GageImage;
        if (IsShown(goGageBar))
        {
            if (actionMode == Data.PLAYER_ACTIONMODE_SURPRISE) return;
            if (img != null)
            {
                img.FillAmount = MathF.Min(1f, img.FillAmount + GageFillPerSecond * Clock.DeltaTime);
            }
            Show(goMainGageBar, true);
        }
        else
        {
            if (img != null) img.FillAmount = 0;
            Show(goGageBar, true);
        }

        // The gauge completes with the action: it never ends a hold before the action has fired.
        if (img != null && img.FillAmount >= 0.999f && isLongTapping) CompleteGage();
    }

    private void CompleteGage()
    {
        if (actionMode == Data.PLAYER_ACTIONMODE_DIG) Gm.PlaySe(Data.SE_DIG);
        GageTurnOff(true);
        BalloonTurnOff();
        actionMode = Data.PLAYER_ACTIONMODE_NONE;
        if (Gm.isTutorial && Tm is { } t && t.state == TutorialManager.State.step3) t.tutorialStep = Data.TUTORIAL_STEP4;
    }

    /// <summary>The UI gauge goes over the character, at the screen point of the upper check trigger.</summary>
    private void PlaceUiGage()
    {
        var cam = MainCamera;
        var uiCam = UiCamera;
        var anchor = goPlayerCheckMovingTrigger[Data.PLAYER_DIRECITON_UPPER];
        if (goGageBar == null || cam == null || uiCam == null || anchor == null) return;
        var screen = cam.WorldToScreen(anchor.Position);
        var w = uiCam.ScreenToWorld(screen);
        goGageBar.Position = new Vector3(w.X, w.Y, 0);
    }

    public void GageTurnOff(bool isImmediately)
    {
        if (!isImmediately)
        {
            if (actionMode != Data.PLAYER_ACTIONMODE_DIG || !IsShown(goGageBar) || waitTime <= 0 || Now <= waitTime + 0.1f) return;
        }
        Show(goGageBar, false);
        Show(goMainGageBar, false);
        if (GageImage is { } img) img.FillAmount = 0;
    }

    // ---- balloon -----------------------------------------------------------------------------

    public void DrawBalloon()
    {
        string sheet = PLAYER_TEXTURE;
        string icon;
        switch (actionMode)
        {
            case Data.PLAYER_ACTIONMODE_DIG: icon = "icon_balloon_" + "0"; break;
            case Data.PLAYER_ACTIONMODE_HARVEST:
                Gm.harvestedNumber = Pm.GetCrop();
                if (Gm.harvestedNumber < 0) return;
                icon = "icon_balloon_4";
                break;
            case Data.PLAYER_ACTIONMODE_MOWGLASS: icon = "icon_balloon_" + "2"; break;
            case Data.PLAYER_ACTIONMODE_REMOVE: icon = "icon_balloon_" + "3"; break;
            case Data.PLAYER_ACTIONMODE_SEED:
                Gm.harvestedNumber = -1;
                icon = "icon_balloon_" + "3";
                break;
            case Data.PLAYER_ACTIONMODE_SURPRISE:
                icon = "surprise";
                sheet = SYSTEM_TEXTURE;
                break;
            default: return;
        }
        if (!IsShown(goBalloon))
        {
            Show(goBalloon, true);
            Show(goBalloonIcon, true);
        }
        SetSprite(goBalloonIcon, GetSprite(sheet, icon));
        // An action icon, not a found seed's packet: no crop picture on it.
        goBalloonIcon?.ChildNamed(SeedPacket.CHILD)?.SetActive(false);
    }

    public void BalloonTurnOff()
    {
        if (Gm.isPause) return;
        Show(goBalloon, false);
        Show(goBalloonIcon, false);
    }
}
