/*
 * Builds the other-games window and hands its buttons to an OtherGamesManager, which labels them,
 * wires them and hides those without an address.
 */
using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.ScreenParts;
using static Plumhaven.UiPalette;

namespace Plumhaven;

/// <summary>The other-games window "Window/MoreGame": six game buttons and its close button.</summary>
public sealed record MoreGameWindow(SceneObject Root, SceneObject Title, SceneObject[] Games, SceneObject Close, SceneObject CloseText)
{
    public const int GAMES = 6;

    public static MoreGameWindow Build(UiFactory f, SceneObject window)
    {
        var w = ModalWindow(f, window, "MoreGame", new Vector2(900, 1180));
        var title = WindowTitle(f, w, "title", 480, 820);
        var games = f.Node(w, "Games", Vector2.Zero);
        var buttons = new SceneObject[GAMES];
        for (int i = 0; i < GAMES; i++)
        {
            // Centres run from 330 down to -290, with 16 between buttons. The names "0" to "5"
            // matter: SettingsScreen recognises a tap on a game by them.
            buttons[i] = f.Button(games, Num(i), new Vector2(0, 330 - i * 124), new Vector2(760, 108), "button_0");
            f.Text(buttons[i], "text", new Vector2(0, 3), new Vector2(720, 96), 38, Ink, bold: true);
        }
        var close = CloseButton(f, w, -480);
        // Awake and OnEnable loop over this array, so it has to be filled before they run.
        w.AddComponent<OtherGamesManager>().goHelpOtherGames = buttons;
        return new MoreGameWindow(w, title, buttons, close, close.Find("Text"));
    }
}
