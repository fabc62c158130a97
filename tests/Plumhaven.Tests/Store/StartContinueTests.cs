/*
 * Calls ContinueGame on a headless title where no game can be loaded, once with an empty folder
 * and once with a damaged store and backup, and checks the notice shown to the player.
 */
using Plumhaven.Platform;

namespace Plumhaven.Tests.Store;

public sealed class StartContinueTests
{
    [Theory]
    [InlineData("en", "no saved game to continue")]
    [InlineData("ja", "続きから遊べるセーブデータがありません")]
    public void Continue_without_a_stored_game_says_so_and_stays_on_the_title(string lang, string words)
    {
        using var dir = new TempDir();
        using var game = HeadlessGame.Start(dir.Path, 2, lang);
        game.ContinueGame(); // what --start continue does
        game.Frames(3);
        Assert.True(game.IsShown("Menu/Canvas/Menu/Buttons/StartButton"));
        Assert.False(game.IsShown("GameManager"));
        Assert.Contains(words, game.Text("StoreNotice/Panel/Text"));
        // Closing comes before the second start on the same folder, so the check below also covers
        // anything stored on the way out.
        game.CloseWindow();
        using var again = HeadlessGame.Start(dir.Path, 2, lang);
        Assert.Equal(0f, again.PrefFloat(GameManager.KEY_TIME)); // nothing was stored as a game
    }

    [Fact]
    public void Continue_on_a_damaged_store_and_backup_says_what_a_plain_start_says_about_them()
    {
        using var dir = new TempDir();
        var file = Path.Combine(dir.Path, DataFolder.StoreFileName);
        // 4096 zero bytes lack the header that every SQLite database begins with, so neither file
        // can be opened as one.
        File.WriteAllBytes(file, new byte[4096]);
        File.WriteAllBytes(file + SqlitePreferences.BackupSuffix, new byte[4096]);
        string plain;
        using (var game = HeadlessGame.Start(dir.Path, 2, "en")) plain = game.Text("StoreNotice/Panel/Text");
        Assert.Contains("could not be read", plain);

        // The first start may have replaced the store file, so it is damaged again for the second.
        File.WriteAllBytes(file, new byte[4096]);
        using var again = HeadlessGame.Start(dir.Path, 2, "en");
        again.ContinueGame(); // what --start continue does
        again.Frames(2);
        var told = again.Text("StoreNotice/Panel/Text");
        // The continue message must follow the damage notice, not replace it.
        Assert.StartsWith(plain, told);
        Assert.Contains("There is no saved game to continue.", told);
    }
}
