using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

// The carried seed, the planting frames, sowing, today's hidden seed and the hint messages.
public partial class PlayerManager
{
    private bool IsCarryingSeed => Gm.bringSeedType != -1;

    private int CropTypeOf(int seed) =>
        seed >= 0 && seed < Gm.dataPlant.cropType.Length ? Gm.dataPlant.cropType[seed] : Data.CROP_TYPE_VEGETABLE;

    private static bool InGrid(int r, int c) =>
        r >= 0 && r < Data.FIELD_HEIGHT_MAX && c >= 0 && c < Data.FIELD_WIDTH_MAX;

    /// <summary>The four (row, column) cells of a fruit tree sown from (r, c) towards dir, in planting order.</summary>
    public static (int r, int c)[] TreeBlock(int r, int c, int dir) => dir switch
    {
        Data.PLAYER_DIRECITON_UPPER => new[] { (r - 1, c), (r, c), (r, c + 1), (r - 1, c + 1) },
        Data.PLAYER_DIRECITON_BOTTOM => new[] { (r, c), (r + 1, c), (r, c + 1), (r + 1, c + 1) },
        Data.PLAYER_DIRECITON_LEFT => new[] { (r, c - 1), (r, c), (r + 1, c), (r + 1, c - 1) },
        _ => new[] { (r, c), (r, c + 1), (r + 1, c), (r + 1, c + 1) },
    };

    /// <summary>Free grass with nothing growing and no condition: ground for a fruit tree.</summary>
    private bool IsFreeGrass(int r, int c) =>
        InGrid(r, c) && Fm.IsGrass(r, c) && Pm.IsGrowupNothing(r, c) && Fm.GetFieldCondition(r, c) == Data.FIELD_CONDITION_NONE;

    private bool IsTreeBlockFree(int r, int c, int dir)
    {
        foreach (var (br, bc) in TreeBlock(r, c, dir))
            if (!IsFreeGrass(br, bc)) return false;
        return true;
    }

    // ---- planting frames -----------------------------------------------------------------------

    /// <summary>Whether the carried seed could be sown on the cell in front (the white frame).</summary>
    public bool IsSeedPossible()
    {
        int n = Gm.collistionFiledNumber;
        if (!InField(n) || !IsCarryingSeed) return false;
        int r = n / Data.FIELD_WIDTH_MAX, c = n % Data.FIELD_WIDTH_MAX;
        if (CropTypeOf(Gm.bringSeedType) == Data.CROP_TYPE_VEGETABLE)
            return Fm.IsSoil(r, c) && Pm.IsGrowupNothing(r, c) && Fm.GetFieldCondition(r, c) == Data.FIELD_CONDITION_NONE;
        if (direction == Data.PLAYER_DIRECITON_UPPER && r < 3) return false;
        if (direction == Data.PLAYER_DIRECITON_BOTTOM && (r + 2) * Data.FIELD_WIDTH_MAX > Data.FIELD_MAX - 1) return false;
        return IsTreeBlockFree(r, c, direction);
    }

    public void FrameTurnOn(bool ok)
    {
        if (!IsCarryingSeed || !isMovingFinished) return;
        Show(goFrameOk, ok);
        Show(goFrameNg, !IsShown(goFrameOk));
        FramePositon(false);
    }

    /// <summary>Puts both frames on the move frame's cell once per facing; <paramref name="must"/> has no effect.</summary>
    public void FramePositon(bool must)
    {
        if (prevSeedDirecton == direction || !IsCarryingSeed) return;
        var pos = goFrameMoving?.Position ?? Vector3.Zero;
        if (goFrameOk != null) goFrameOk.Position = pos;
        if (goFrameNg != null) goFrameNg.Position = pos;
        prevSeedDirecton = direction;
    }

    /// <summary>The seed list calls it with a number.</summary>
    public void FramePositon(int must) => FramePositon(must != 0);

    public void FrameTurnOff()
    {
        Show(goFrameOk, false);
        Show(goFrameNg, false);
    }

    // ---- carried seed --------------------------------------------------------------------------

    public void DrawSeed()
    {
        if (!IsCarryingSeed) return;
        if (IsShown(goGageBar))
        {
            Show(goSeed, false);
            return;
        }
        int seed = Gm.bringSeedType;
        if (seed != prevBringSeedType) Show(goSeed, false);
        if (IsShown(goSeed)) return;
        Show(goSeed, true);
        SetSprite(goSeed, GetSprite(FIELD_TEXTURE, "seed_" + CropTypeOf(seed)));
        SeedPacket.Show(goSeed?.GetComponent<SpriteRenderer>(), seed);
        prevBringSeedType = seed;
        FrameTurnOn(true);
    }

    /// <summary>The seed sits in the character's hand: behind it facing up or left, in front otherwise.</summary>
    public void SetSeedPositionAndOrder()
    {
        var seedRenderer = goSeed?.GetComponent<SpriteRenderer>();
        if (goSeed == null) return;
        int o = goPlayer?.GetComponent<SpriteRenderer>()?.SortingOrder ?? 0;
        (int order, Vector3 pos) = direction switch
        {
            Data.PLAYER_DIRECITON_UPPER => (o - 1, new Vector3(0.32f, -0.28f, 0)),
            Data.PLAYER_DIRECITON_BOTTOM => (o + 1, new Vector3(-0.32f, -0.28f, 0)),
            Data.PLAYER_DIRECITON_LEFT => (o - 1, new Vector3(0, -0.28f, 0)),
            _ => (o + 1, new Vector3(0, -0.28f, 0)),
        };
        if (seedRenderer != null) seedRenderer.SortingOrder = order;
        if (goSeed.ChildNamed(SeedPacket.CHILD)?.GetComponent<SpriteRenderer>() is { } crop) crop.SortingOrder = order;
        goSeed.LocalPosition = pos;
    }

    /// <summary>Drops the carried seed from view: move frame back, planting frames and seed hidden.</summary>
    public void CancelSeedMove()
    {
        Show(goFrameMoving, true);
        FrameTurnOff();
        Show(goSeed, false);
    }

    // ---- sowing ------------------------------------------------------------------------------

    /// <summary>
    /// The plant button (clicked, or pressed by the plant key or the gamepad): sows the carried seed on
    /// the cell in front at once, however that cell was reached. A tap on the field arms sowing too;
    /// that latch alone would leave a keyboard player unable to sow twice in a row.
    /// </summary>
    public void SetActionModeSowingSeeds()
    {
        if (Gm.bringSeedType < 0) return;
        actionMode = Data.PLAYER_ACTIONMODE_SOWING_SEEDS;
        isTapping = true;
    }

    public void SwoingSeeds()
    {
        if (actionMode != Data.PLAYER_ACTIONMODE_SOWING_SEEDS || Gm.bringSeedType < 0 || !isTapping) return;
        isTapping = false;
        int n = Gm.collistionFiledNumber;
        if (!InField(n)) return;
        int r = n / Data.FIELD_WIDTH_MAX, c = n % Data.FIELD_WIDTH_MAX;
        string hint = Gm.dataPlant.hintMessage[GetLangNumber(HINT_CANNOT_PLANT)];

        // The refusal sound for sea, sand and puddles comes from the checks below, once.
        if (!(Fm.IsOcean(r, c) || Fm.IsSand(r, c) || Fm.IsPuddle(r, c))
            && Fm.GetFieldCondition(r, c) == Data.FIELD_CONDITION_VEGETABLES) Gm.PlaySe(Data.SE_NG);
        DrawHitMessage(hint, true);

        if (CropTypeOf(Gm.bringSeedType) == Data.CROP_TYPE_VEGETABLE)
        {
            if (Fm.IsSoil(r, c))
            {
                if (Fm.GetFieldCondition(r, c) == Data.FIELD_CONDITION_NONE) Gm.PlaySe(Data.SE_SOWING_SEEDS);
                Gm.isPlant = true;
                if (Gm.isTutorial && Tm is { } t && t.tutorialStep > TutorialSteps.In(Data.TUTORIAL_STEP4, 1)) t.tutorialStep = Data.TUTORIAL_STEP5;
            }
            else Gm.PlaySe(Data.SE_NG);
            return;
        }

        // A fruit tree takes a 2 × 2 block reaching away from the character.
        if (IsDirection(direction) && IsTreeBlockFree(r, c, direction))
        {
            var block = TreeBlock(r, c, direction);
            for (int i = 0; i < 4; i++)
            {
                Gm.plantPositon[2 * i] = block[i].r;
                Gm.plantPositon[2 * i + 1] = block[i].c;
            }
            Gm.plantPositon[8] = direction;
            Gm.isPlant = true;
        }
        else Gm.PlaySe(Data.SE_NG);
    }

    // ---- today's hidden seed -----------------------------------------------------------------

    private bool HasFieldSeed => fieldSeedPositionX >= 0 && fieldSeedPositionY >= 0;

    private int FieldSeedNumber => fieldSeedPositionY * Data.FIELD_WIDTH_MAX + fieldSeedPositionX;

    /// <summary>Hides one seed for the new day on a free cell of rows 3 to 11, or none.</summary>
    public void SetSeedFromField()
    {
        ResetSeedFromField();
        int n = GameRandom.Range(45, 180);
        int r = n / Data.FIELD_WIDTH_MAX, c = n % Data.FIELD_WIDTH_MAX;
        if (!Pm.IsGrowupNothing(r, c)) return;
        fieldSeedPositionX = c;
        fieldSeedPositionY = r;
    }

    public void ResetSeedFromField()
    {
        fieldSeedPositionX = -1;
        fieldSeedPositionY = -1;
    }

    /// <summary>Raises the surprise balloon while the character faces the hidden seed.</summary>
    public void FindSeedFromField()
    {
        if (!HasFieldSeed || tappingTime != 0) return;
        int n = Gm.collistionFiledNumber;
        if (n == FieldSeedNumber)
        {
            if (!IsShown(goBalloon)) actionMode = Data.PLAYER_ACTIONMODE_SURPRISE;
        }
        else if (IsShown(goBalloon) && actionMode == Data.PLAYER_ACTIONMODE_SURPRISE)
        {
            actionMode = Data.PLAYER_ACTIONMODE_NONE;
            BalloonTurnOff();
        }
    }

    /// <summary>The message for seeds found while digging, in the game's language.</summary>
    public static string FoundSeedMessage(string cropName, int count) => Language.IsJa
        ? cropName + "の種を" + count + "個獲得しました"
        : "You found " + count + " " + cropName + (count == 1 ? " seed!" : " seeds!");

    /// <summary>Started by every dig: digging the hidden seed's cell finds one or two seeds and pauses briefly.</summary>
    public IEnumerable<Wait> GainSeedWhenDigging()
    {
        if (!HasFieldSeed || walkState == Data.WALK_STATE_MOVE || Gm.collistionFiledNumber != FieldSeedNumber) yield break;

        var table = Gm.dataPlant.harvestBonus;
        int k = GameRandom.Range(-1, Gm.CheckHarvestBonus() + 1);
        int candidate = k == -1 || 2 * k + 1 >= table.Length ? Data.SEED_TYPE_TOMATO : table[2 * k + 1];
        if (GameRandom.Range(0, 100) == 0) candidate = 71;
        int s = GetSeedFromField(candidate);

        Gm.isPause = true;
        Show(goBalloon, true);
        Show(goBalloonIcon, true);
        Pm.ExplanationWindowResetFade();
        int count = GameRandom.Range(1, 3);
        ResetSeedFromField();
        GageTurnOff(true);
        actionMode = Data.PLAYER_ACTIONMODE_NONE;
        SetSprite(goBalloonIcon, GetSprite(FIELD_TEXTURE, "seed_" + CropTypeOf(s)));
        SeedPacket.Show(goBalloonIcon?.GetComponent<SpriteRenderer>(), s);
        Ui?.DrawWindowHarvest(FoundSeedMessage(Gm.dataPlant.cropName[GetLangNumber(s)], count));
        Gm.PlaySe(SoundManager.SeId.SEED_FOUND);
        Pm.AddSeed(s, count);
        Gm.myrecord.IncRecord(Data.RECORD_MYRECORD_FOUND_SEED, 1);

        yield return Wait.Seconds(0.75f);

        Gm.isPause = false;
        BalloonTurnOff();
    }

    /// <summary>From day 500 a found seed may become a season crop, a weather crop or seed 71.</summary>
    public int GetSeedFromField(int seed)
    {
        if (Gm.day < 500) return seed;
        if (GameRandom.Range(0, 100) > 9) return seed;
        if (GameRandom.Range(0, 2) == 0) return 61 + Gm.thisSeason;
        if (Gm.mybox.GetBookOnNumber() < 20) return seed;
        if (GameRandom.Range(0, 2) == 1) return 65 + Gm.todayWeather;
        if (Gm.mybox.GetBookOnNumber() >= 50) seed = 71;
        return seed;
    }

    // ---- hints -------------------------------------------------------------------------------

    /// <summary>Shows a hint in the message window; with <paramref name="isNg"/> only while the red frame is up.</summary>
    public void DrawHitMessage(string hint, bool isNg)
    {
        if (Gm.isTutorial) return;
        var explanation = Owner.TryFind("Canvas/Explanation");
        if (explanation != null && explanation.ActiveSelf) return;
        if (isNg && !IsShown(goFrameNg)) return;
        explanation?.SetActive(true);
        Pm.ExplanationWindowResetFade();
        Ui?.DrawWindowHintMessage(hint);
    }
}
