using Plumhaven.Platform;

namespace Plumhaven;

// The four player settings, the character and the other values written at once.
public partial class GameManager
{
    /// <summary>
    /// Reads the four settings. A missing key reads as on, as a new store starts on the desktop, and only
    /// the missing keys get that default stored: a switch the player set (on the title, say) always wins.
    /// </summary>
    public void LoadSetting()
    {
        var prefs = Scene.Prefs;
        isSettingBGM = ReadSwitch(prefs, KEY_SETTING_BGM);
        isSettingSE = ReadSwitch(prefs, KEY_SETTING_SE);
        isSettingAutoSave = ReadSwitch(prefs, KEY_SETTING_AUTOSAVE);
        isSettingHighSpeedMove = ReadSwitch(prefs, KEY_SETTING_HIGHSPEEDMOVE);
        for (int t = 0; t < SettingKeys.Length; t++)
            if (!prefs.HasKey(SettingKeys[t])) SaveSetting(t);
    }

    /// <summary>
    /// The one reading of a stored on/off setting, for the title and the game alike: a missing key is on
    /// (the default of a new store), a stored 1 is on, anything else off.
    /// </summary>
    public static bool ReadSwitch(IPreferences prefs, string key) => !prefs.HasKey(key) || prefs.GetInt(key) == 1;

    /// <summary>Stores one setting: 0 music, 1 sound effects, 2 auto-save, 3 high-speed move.</summary>
    public void SaveSetting(int type)
    {
        bool on;
        switch (type)
        {
            case 0: on = isSettingBGM; break;
            case 1: on = isSettingSE; break;
            case 2: on = isSettingAutoSave; break;
            case 3: on = isSettingHighSpeedMove; break;
            default: return;
        }
        Scene.Prefs.SetInt(SettingKeys[type], on ? 1 : 0);
    }

    /// <summary>Reads the character look and applies it to the player sprite.</summary>
    public void LoadCharacter()
    {
        int stored = Scene.Prefs.GetInt(KEY_CHARACTER);
        if (stored != 0 && stored != 1)
        {
            Scene.Log.Info($"{KEY_CHARACTER} holds {stored}; the boy is used");
            stored = 0;
        }
        playerType = stored;
        ApplyCharacterLook(playerType);
    }

    public void SaveCharacter() => Scene.Prefs.SetInt(KEY_CHARACTER, playerType);

    /// <summary>Stores the tutorial flag: 1 once the tutorial was left or finished.</summary>
    public void SaveTutorial(bool isFinish) => Scene.Prefs.SetInt(KEY_TUTORIAL, isFinish ? 1 : 0);

    public void SaveTutorialFinished() => Scene.Prefs.SetInt(KEY_TUTORIAL_FINISHED, 1);

    public void SaveAdsForPictureBookHint(int n) => Scene.Prefs.SetInt(KeyPictureBookHint(n), adsForPictureBookHint[n]);

    public void SaveAdsForShop(int n, int days) => Scene.Prefs.SetInt(KeyShop(n), days);

    public void SaveAdsForShopNumberOfTimes(int n) => Scene.Prefs.SetInt(KeyShopNumber(n), adsForShopNumberOfTimes[n]);
}
