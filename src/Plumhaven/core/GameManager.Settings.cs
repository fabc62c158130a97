using Plumhaven.Platform;

namespace Plumhaven;

// The four player settings, the character and the other values written at once.
public partial class GameManager
{
    /// <summary>
    /// Reads the four settings; a store without the music key gets the defaults, stored at once.
    /// On the desktop a new store starts with music and effects on, at gentle volumes.
    /// </summary>
    public void LoadSetting()
    {
        var prefs = Scene.Prefs;
        if (!prefs.HasKey(KEY_SETTING_BGM))
        {
            isSettingBGM = true;
            isSettingSE = true;
            isSettingAutoSave = true;
            isSettingHighSpeedMove = true;
            for (int t = 0; t < 4; t++) SaveSetting(t);
            return;
        }
        isSettingBGM = prefs.GetInt(KEY_SETTING_BGM) == 1;
        isSettingSE = prefs.GetInt(KEY_SETTING_SE) == 1;
        isSettingAutoSave = prefs.GetInt(KEY_SETTING_AUTOSAVE) == 1;
        isSettingHighSpeedMove = prefs.GetInt(KEY_SETTING_HIGHSPEEDMOVE) == 1;
    }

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
