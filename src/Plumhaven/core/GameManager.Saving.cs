using Plumhaven.Platform;

namespace Plumhaven;

// The two whole-game saves and the empty-game reset. Both saves go to the store as one batch, so
// the store holds either the previous game or the new one, never a mix.
public partial class GameManager
{
    /// <summary>Number of write steps of a whole-game save; the manual save runs one per pause.</summary>
    private const int SAVE_STEPS = 5;

    /// <summary>Write steps of the running manual save already done; -1 when none is running.</summary>
    private int manualSaveStepsDone = -1;

    /// <summary>Set by a day change; the auto-save then runs after the frame's growth.</summary>
    private bool isAutoSavePending;

    /// <summary>The loading hand-shake is over: the game on screen is the stored one (or a new one), safe to save.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>The store's ticket of the latest whole-game save (0 = none yet): its outcome says whether it reached the disk.</summary>
    public long SaveTicket { get; private set; }

    /// <summary>Whether the latest whole-game save is on the disk, failed, or is still being written.</summary>
    public WriteOutcome SaveOutcome() => Scene.Prefs.Outcome(SaveTicket);

    /// <summary>Writes the whole game in this frame.</summary>
    public void AutoSaving()
    {
        isAutoSavePending = false;
        isAutoSavingFinished = false;
        var prefs = Scene.Prefs;
        prefs.BeginBatch();
        try
        {
            for (int step = 0; step < SAVE_STEPS; step++) WriteSaveStep(step);
        }
        finally { prefs.CommitBatch(); }
        SaveTicket = prefs.WriteTicket;
        isAutoSavingFinished = true;
    }

    /// <summary>
    /// The manual save, spread over five frames about 0.1 s apart. Started every frame while
    /// <see cref="statePlantManagerSave"/> is above 0; only a routine that finds it at 1 saves.
    /// </summary>
    public IEnumerable<Wait> Save()
    {
        if (statePlantManagerSave != 1 || manualSaveStepsDone >= 0) yield break;
        statePlantManagerSave = 2;
        Scene.Prefs.BeginBatch();
        manualSaveStepsDone = 0;

        for (int step = 0; step < SAVE_STEPS - 1; step++)
        {
            RunManualSaveStep(step);
            yield return Wait.Seconds(0.1f);
            // Finished early (the game was hidden or closed meanwhile).
            if (manualSaveStepsDone < 0) yield break;
        }
        RunManualSaveStep(SAVE_STEPS - 1);
        yield return Wait.NextFrame;
    }

    private void RunManualSaveStep(int step)
    {
        if (manualSaveStepsDone != step) return;
        WriteSaveStep(step);
        manualSaveStepsDone = step + 1;
        if (manualSaveStepsDone == SAVE_STEPS) EndManualSave();
    }

    private void EndManualSave()
    {
        manualSaveStepsDone = -1;
        Scene.Prefs.CommitBatch();
        SaveTicket = Scene.Prefs.WriteTicket;
        statePlantManagerSave = 3;
    }

    /// <summary>Writes what is left of a running manual save at once, so its batch never stays open.</summary>
    private void FinishManualSaveNow()
    {
        while (manualSaveStepsDone >= 0) RunManualSaveStep(manualSaveStepsDone);
    }

    protected override void OnDisable() => FinishPendingSaves();

    protected override void OnDestroy() => FinishPendingSaves();

    /// <summary>
    /// The application is quitting (window closed, quit window, terminate signal): a game in play is saved
    /// whole, whatever the auto-save setting. Nothing is saved while a stored game is still being loaded
    /// (that would write the fresh defaults over it) nor during the tutorial, which cannot be continued.
    /// True when a save was handed to the store.
    /// </summary>
    public bool SaveForQuit()
    {
        if (!IsActiveAndEnabled) return false;
        FinishManualSaveNow();
        if (!IsLoaded || isTutorial) return false;
        AutoSaving();
        return true;
    }

    /// <summary>The game is hidden or closed: no save that was asked for may be lost.</summary>
    private void FinishPendingSaves()
    {
        FinishManualSaveNow();
        if (isAutoSavePending) AutoSaving();
    }

    /// <summary>
    /// One step of the whole-game write order: 0 the time and the plants, 1 the field, 2 the player,
    /// 3 the box, 4 the core's own values and the continue flag.
    /// </summary>
    private void WriteSaveStep(int step)
    {
        var prefs = Scene.Prefs;
        switch (step)
        {
            case 0:
                // A stored time of 0 means "no game stored", so a save at the very first instant still writes a positive time.
                prefs.SetFloat(KEY_TIME, Math.Max((float)Clock.Time, 0.001f));
                SavePlants();
                break;
            case 1:
                SaveField();
                break;
            case 2:
                SavePlayer();
                break;
            case 3:
                mybox.Save();
                break;
            case 4:
                SaveCoreValues(prefs);
                if (MainManager.Instance is { } main) main.Save(1);
                else prefs.SetInt(KEY_CONTINUE, 1);
                break;
        }
    }

    private void SaveCoreValues(IPreferences prefs)
    {
        prefs.SetInt(KEY_DAY, day);
        prefs.SetInt(KEY_THIS_SEASON, thisSeason);
        prefs.SetInt(KEY_TODAY_WEATHER, todayWeather);
        coreBlock ??= new SaveBlock(CoreKeys.Value);
        var v = coreBlock.Values;
        int at = 0;
        for (int i = 0; i < Data.WEATHER_DAY_MAX; i++)
        {
            v[at++] = forecast[i];
            v[at++] = season[i];
        }
        for (int i = 0; i < Data.CROP_MAX; i++)
            for (int j = 0; j < 3; j++)
                v[at++] = quality[i, j];
        for (int i = 0; i < Data.CROP_MAX; i++) v[at++] = harvectValue[i];
        for (int i = 0; i < Data.RECORD_MAX; i++) v[at++] = record[i];
        for (int i = 0; i < Data.RECORD_MAX; i++) v[at++] = myrecord.GetRecord(i);
        for (int i = 0; i < Data.HARVEST_BONUS; i++) v[at++] = harvestBonus[i];
        coreBlock.WriteTo(prefs);
    }

    private SaveBlock? coreBlock;

    /// <summary>The keys of the core's tables, in the order <see cref="SaveCoreValues"/> fills them.</summary>
    private static readonly Lazy<string[]> CoreKeys = new(() =>
    {
        var keys = new List<string>();
        for (int i = 0; i < Data.WEATHER_DAY_MAX; i++)
        {
            keys.Add(KeyForecast(i));
            keys.Add(KeySeason(i));
        }
        for (int i = 0; i < Data.CROP_MAX; i++)
            for (int j = 0; j < 3; j++)
                keys.Add(KeyQuality(i, j));
        for (int i = 0; i < Data.CROP_MAX; i++) keys.Add(KeyHarvest(i));
        for (int i = 0; i < Data.RECORD_MAX; i++) keys.Add(KeyRecord(i));
        for (int i = 0; i < Data.RECORD_MAX; i++) keys.Add(KeyMyRecord(i));
        for (int i = 0; i < Data.HARVEST_BONUS; i++) keys.Add(KeyHarvestBonus(i));
        return keys.ToArray();
    });

    /// <summary>Empties the plants, the field, the player's place and the box, then stores that empty game.</summary>
    public void InitializedSaveData()
    {
        InitializedPlantsAndField();
        mybox.Init();
        AutoSaving();
    }
}
