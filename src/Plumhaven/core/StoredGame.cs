using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// Whether the store holds a game, judged by its keys rather than one value: a whole-game save writes the
/// save time, the day, the season and the field, so a save time edited to 0 (or read as text or NULL) no
/// longer hides a whole game, and the title offers it and asks before a new game replaces it.
/// </summary>
public static class StoredGame
{
    /// <summary>A save time given to a stored game whose own could not be read: only its being above 0 counts.</summary>
    public const float MendedTime = 1f;

    /// <summary>
    /// True when the store holds a game to continue: a whole-game save left its keys, and it is not the empty
    /// day-1 game that starting over stores at the tutorial's first step (continue flag 0, tutorial not done).
    /// </summary>
    public static bool IsHeldBy(IPreferences prefs)
    {
        float time = prefs.GetFloat(GameManager.KEY_TIME);
        bool saved = time > 0f || prefs.HasKey(GameManager.KEY_DAY) || prefs.HasKey(GameManager.KEY_THIS_SEASON)
                     || prefs.HasKey(FieldManager.KeyField(0));
        if (!saved) return false;
        bool startedOver = prefs.GetInt(GameManager.KEY_CONTINUE) == 0 && prefs.GetInt(GameManager.KEY_TUTORIAL) == 0
                           && prefs.GetInt(GameManager.KEY_DAY) <= 1;
        return !startedOver;
    }

    /// <summary>
    /// Brings a stored game's save time and continue flag back to what its keys say (a game is stored), so that
    /// every check of them agrees; each mend is logged. False when the store holds no game.
    /// </summary>
    public static bool Mend(IPreferences prefs, ILog log)
    {
        if (!IsHeldBy(prefs)) return false;
        float time = prefs.GetFloat(GameManager.KEY_TIME);
        if (!(time > 0f))
        {
            log.Info($"stored game: its save time read {time} though its keys hold a game; set to {MendedTime}");
            prefs.SetFloat(GameManager.KEY_TIME, MendedTime);
        }
        int flag = prefs.GetInt(GameManager.KEY_CONTINUE);
        if (flag == 0)
        {
            log.Info("stored game: its continue flag read 0 though its keys hold a game; set to 1");
            prefs.SetInt(GameManager.KEY_CONTINUE, 1);
        }
        return true;
    }

    /// <summary>
    /// What the store file must hold, read back from the file after a whole-game save, before it may replace the
    /// backup: a readable save time above 0, a day in range and a season in range.
    /// </summary>
    public static bool IsWholeSave(IStoredRows rows) =>
        rows.TryRead(GameManager.KEY_TIME, out var time) && time > 0
        && rows.TryRead(GameManager.KEY_DAY, out var day) && day >= 1 && day <= GameManager.DAY_MAX
        && rows.TryRead(GameManager.KEY_THIS_SEASON, out var season) && season >= 0 && season < Data.SEASON_MAX;
}
