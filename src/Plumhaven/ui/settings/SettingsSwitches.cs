/*
 * Flips the settings view's on/off settings and keeps the drawn switch, the stored value and the
 * effect in step. Wire sends clicks through UIManager, whose music and effects methods the PC
 * settings sliders call too. Four settings are flags on GameManager saved by number, while the
 * flash lives on WeatherManager and in the preferences. LoadFlash reads the stored flash at
 * set-up, and UpdateToggle redraws all switches when the view opens.
 */
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>The settings view's on/off switches: music, effects, auto save, high-speed move and the lightning flash.</summary>
internal sealed class SettingsSwitches
{
    private readonly UIManager ui;
    private readonly SettingsView view;

    public SettingsSwitches(UIManager ui, SettingsView view)
    {
        this.ui = ui;
        this.view = view;
    }

    private GameManager Gm => ui.Gm;
    /// <summary>
    /// Looked up at each use and possibly null, so the flash code has to work without it.
    /// </summary>
    private WeatherManager? Weather => ui.GetComponent<WeatherManager>();

    public void Wire()
    {
        view.Bgm.Switch.Wire(ui.OnBGM);
        view.Se.Switch.Wire(ui.OnSE);
        view.AutoSave.Switch.Wire(ui.OnAutoSave);
        view.Move.Switch.Wire(ui.OnHighSpeedMove);
        view.Flash.Switch.Wire(ui.OnFlash);
    }

    /// <summary>The lightning flash follows the stored choice.</summary>
    public void LoadFlash()
    {
        if (Weather is { } w) w.flashEnabled = UIManager.LoadFlashSetting(ui.Scene.Prefs);
    }

    /// <summary>Each switch shows "on" exactly when its setting is on.</summary>
    public void UpdateToggle()
    {
        view.Bgm.Switch.Draw(Gm.isSettingBGM);
        view.Se.Switch.Draw(Gm.isSettingSE);
        view.AutoSave.Switch.Draw(Gm.isSettingAutoSave);
        view.Move.Switch.Draw(Gm.isSettingHighSpeedMove);
        view.Flash.Switch.Draw(Weather?.flashEnabled ?? true);
    }

    public void OnBGM()
    {
        Gm.isSettingBGM = !Gm.isSettingBGM;
        view.Bgm.Switch.Draw(Gm.isSettingBGM);
        // The number picks the setting to save: 0 music, 1 effects, 2 auto save, 3 high-speed
        // move.
        Gm.SaveSetting(0);
        if (Gm.isSettingBGM)
        {
            // Sets the current music volume again before playback starts.
            if (SoundManager.Instance is { } sm) sm.SetVolumeBgm(sm.GetVolumeBgm());
            Gm.PlayBgm(-1);
        }
        else Gm.StopBgm();
    }

    public void OnSE()
    {
        Gm.isSettingSE = !Gm.isSettingSE;
        view.Se.Switch.Draw(Gm.isSettingSE);
        if (Gm.isSettingSE)
        {
            // Set before the confirming sound, so that sound already plays at the restored volume.
            SoundManager.Instance?.SetVolumeSe(UIManager.GAME_SE_VOLUME);
            ui.PlaySe(Data.SE_OK);
        }
        else Gm.StopSe();
        Gm.SaveSetting(1);
    }

    public void OnAutoSave()
    {
        Gm.isSettingAutoSave = !Gm.isSettingAutoSave;
        view.AutoSave.Switch.Draw(Gm.isSettingAutoSave);
        ui.PlaySe(Data.SE_OK);
        Gm.SaveSetting(2);
    }

    public void OnHighSpeedMove()
    {
        Gm.isSettingHighSpeedMove = !Gm.isSettingHighSpeedMove;
        view.Move.Switch.Draw(Gm.isSettingHighSpeedMove);
        ui.PlaySe(Data.SE_OK);
        Gm.SaveSetting(3);
    }

    /// <summary>The lightning flash of thunder days, on or off; stored at once.</summary>
    public void OnFlash()
    {
        var w = Weather;
        // Without a WeatherManager the stored value is flipped instead: stored on gives off, and 0
        // is written below.
        bool on = !(w?.flashEnabled ?? UIManager.LoadFlashSetting(ui.Scene.Prefs));
        if (w != null) w.flashEnabled = on;
        view.Flash.Switch.Draw(on);
        ui.PlaySe(Data.SE_OK);
        ui.Scene.Prefs.SetInt(UIManager.KEY_SETTING_FLASH, on ? 1 : 0);
    }
}
