namespace Plumhaven;

// Music and sound effects, gated by the player's settings.
public partial class GameManager
{
    /// <summary>Plays the music of today's season when music is on. The argument is not used.</summary>
    public void PlayBgm(int no)
    {
        if (!isSettingBGM) return;
        string name = thisSeason switch { 1 => "bgm1", 2 => "bgm2", 3 => "bgm3", _ => "bgm0" };
        SoundManager.Instance?.PlayBgm(name);
    }

    public void StopBgm()
    {
        if (isSettingBGM) return;
        SoundManager.Instance?.StopBgm();
    }

    public void PlaySe(int no)
    {
        if (!isSettingSE) return;
        var sm = SoundManager.Instance;
        if (sm == null) return;
        string? name = sm.GetSeName(no);
        if (name != null) sm.PlaySe(name);
    }

    public void StopSe()
    {
        if (isSettingSE) return;
        SoundManager.Instance?.StopSe();
    }
}
