/*
 * Assembles the player's share of the scene while the game root is still inactive, finding or
 * creating objects by path and attaching components to them. Build lays out the world objects
 * first, leaves the canvas to BuildUiGage and BuildController, and registers the tap ring as a
 * factory instead of placing one. Nothing is stored in the class; the results live in the scene
 * and asset objects reached through the context. Pieces that appear on demand are left inactive,
 * so other code has to switch them on. Object paths and sprite keys are plain strings, so renaming
 * one means changing its lookups too.
 */
using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The character's scene objects: the character "Main/Player/Player" with its animator, look and
/// triggers, the balloon, the carried seed and the frames, the world gauge, the camera's touch
/// area, and on the canvas the UI gauge and the on-screen controller; plus the tap-effect template
/// and the keyboard controls.
/// </summary>
public sealed class PlayerScenePart : IScenePart
{
    public const string TAP_EFFECT_TEMPLATE = "Prefabs/Player/TapEffect";

    /// <summary>Side of the character's trigger boxes: small enough that each touches one cell.</summary>
    public const float TRIGGER_SIZE = 0.2f;
    /// <summary>Side of the plant trigger's box; it sits 0.6 ahead, 0.1 from a cell edge, so it is smaller still.</summary>
    public const float PLANT_TRIGGER_SIZE = 0.16f;
    /// <summary>Radius of the tap effect's collider (live for its first 0.05 s).</summary>
    public const float TAP_EFFECT_RADIUS = 0.3f;

    /// <summary>
    /// Back to front this gives frames 5, character 10, carried seed 11, balloon 20, its icon and
    /// the world gauge 21, tap ring 22. The seed, icon and ring derive theirs by adding 1 or 2, so
    /// keep gaps when changing a value.
    /// </summary>
    public const int SORTING_ORDER_FRAME = 5;
    public const int SORTING_ORDER_PLAYER = 10;
    public const int SORTING_ORDER_BALLOON = 20;
    public const int SORTING_ORDER_GAGE = 21;

    /// <summary>Distance of the controller arrows from its centre, and their size, in UI units.</summary>
    public const float KEYPAD_ARROW_OFFSET = 120f;
    public const float KEYPAD_ARROW_SIZE = 96f;

    /// <summary>Seconds per walk frame (about 8 frames per second).</summary>
    public const float WALK_FRAME_SECONDS = 0.125f;

    /// <summary>
    /// Meant to run once per scene: Ensure would hand back existing objects on a second run, but
    /// the AddComponent calls would be repeated on them.
    /// </summary>
    public void Build(SceneContext ctx)
    {
        var assets = ctx.Assets;

        var playerRoot = ctx.Ensure(ctx.Main, "Player");
        BuildCharacter(ctx, playerRoot);

        // A sibling of the character, not a child, so it does not follow when the character object
        // moves.
        var move = ctx.Ensure(playerRoot, "move");
        AddSprite(move, assets.GetSprite(PlayerManager.PLAYER_TEXTURE, "frame_move"), SORTING_ORDER_FRAME);
        // One cell below the character's start at (7, -8), the cell it faces at first.
        move.Position = new Vector3(7, -9, 1);

        // Shown again by the tutorial's character choice or when a stored game is continued.
        playerRoot.SetActive(false);

        var worldGage = ctx.Ensure(ctx.Main, "Gage");
        AddSprite(worldGage, assets.GetSprite(PlayerManager.SYSTEM_TEXTURE, "gauge_frame"), SORTING_ORDER_GAGE);
        worldGage.SetActive(false);

        var touch = ctx.Ensure(ctx.MainCamera.Owner, "ForTouch");
        // The camera is created at z -10, so a local z of 10 puts the box on the world's z 0
        // plane, and as its child the box travels with the view.
        touch.LocalPosition = new Vector3(0, 0, 10);
        var touchBox = touch.AddComponent<BoxCollider2D>();
        touchBox.Size = new Vector2(13, 10);
        touchBox.IsTrigger = true;
        touchBox.Moves = true;

        BuildUiGage(ctx);
        BuildController(ctx);

        // Only the method is handed over here; MakeTapEffect does not run at this point.
        assets.AddTemplate(TAP_EFFECT_TEMPLATE, MakeTapEffect);

        ctx.GameRoot.AddComponent<KeyboardControls>();
    }

    private static void BuildCharacter(SceneContext ctx, SceneObject playerRoot)
    {
        var assets = ctx.Assets;
        var player = ctx.Ensure(playerRoot, "Player");
        // The same x and y at which SceneBuilder creates the main camera, so the view opens
        // centred on the character.
        player.Position = new Vector3(7, -8, 0);
        AddSprite(player, assets.GetSprite(PlayerManager.PLAYER_TEXTURE, PlayerSheetLayout.FacingByDirection[2]), SORTING_ORDER_PLAYER);
        var anim = player.AddComponent<Animator>();
        // Index 0 is a filler so that an index equals the "direction" value: 1 up, 2 down, 3 left,
        // 4 right. Both arrays must keep this order; swapping entries in one would play the wrong
        // walk.
        string[] states = { "", "WalkUp", "WalkDown", "WalkLeft", "WalkRight" };
        string[][] frames = { Array.Empty<string>(), PlayerSheetLayout.WalkUp, PlayerSheetLayout.WalkDown, PlayerSheetLayout.WalkLeft, PlayerSheetLayout.WalkRight };
        for (int d = 1; d <= 4; d++)
        {
            anim.AddState(new AnimationState(states[d], PlayerManager.PLAYER_TEXTURE, frames[d], WALK_FRAME_SECONDS));
            anim.AddTransition("direction", d, states[d]);
        }
        player.AddComponent<OverrideSprite>();

        var dirTrigger = ctx.Ensure(player, "DirectionTrigger");
        // The offset moves the box, not the object: it starts one cell below, matching the
        // downward facing.
        AddTrigger(dirTrigger, TRIGGER_SIZE, new Vector2(0, -1));

        var plantTrigger = ctx.Ensure(player, "PlantTrigger");
        // With the box 0.6 ahead and 0.16 wide it spans 0.52 to 0.68, clear of the cell edge at
        // 0.5; a side of 0.2 would reach exactly 0.5 and touch the character's own cell.
        AddTrigger(plantTrigger, PLANT_TRIGGER_SIZE, new Vector2(0, -Data.DIRECTION_TRIGGER_POSITIN));
        plantTrigger.AddComponent<DirectionTriggerManager>();

        var check = ctx.Ensure(player, "CheckMovingTrigger");
        check.AddComponent<DirectionTriggerManager>();
        (string name, Vector3 at)[] checks =
        {
            ("Upper", new Vector3(0, 1, 0)), ("Bottom", new Vector3(0, -1, 0)),
            ("Left", new Vector3(-1, 0, 0)), ("Right", new Vector3(1, 0, 0)),
        };
        foreach (var (name, at) in checks)
        {
            var t = ctx.Ensure(check, name);
            t.LocalPosition = at;
            // Here the object itself sits on the neighbouring cell, so the box needs no offset.
            AddTrigger(t, TRIGGER_SIZE, Vector2.Zero);
            t.AddComponent<DirectionTriggerManager>();
        }

        var balloon = ctx.Ensure(player, "Balloon");
        balloon.LocalPosition = new Vector3(0.45f, 0.75f, 0);
        var speech = ctx.Ensure(balloon, "Speech");
        AddSprite(speech, assets.GetSprite(PlayerManager.PLAYER_TEXTURE, "balloon"), SORTING_ORDER_BALLOON);
        var icon = ctx.Ensure(balloon, "Icon");
        icon.LocalPosition = new Vector3(0, 0.04f, 0);
        // No sprite yet: the renderer exists with its order set, and the picture has to be
        // assigned before the icon is shown.
        AddSprite(icon, null, SORTING_ORDER_BALLOON + 1);
        // Speech and icon are hidden separately while their parent stays active, so showing the
        // balloon means activating both.
        speech.SetActive(false);
        icon.SetActive(false);

        var seed = ctx.Ensure(player, "Seed");
        seed.LocalPosition = new Vector3(-0.32f, -0.28f, 0);
        AddSprite(seed, null, SORTING_ORDER_PLAYER + 1);
        seed.SetActive(false);

        var ok = ctx.Ensure(player, "Frame/ok");
        AddSprite(ok, assets.GetSprite(PlayerManager.PLAYER_TEXTURE, "frame_ok"), SORTING_ORDER_FRAME);
        // Ensure finds the "Frame" object created for "ok" and adds "ng" beside it.
        var ng = ctx.Ensure(player, "Frame/ng");
        AddSprite(ng, assets.GetSprite(PlayerManager.PLAYER_TEXTURE, "frame_ng"), SORTING_ORDER_FRAME);
        ok.SetActive(false);
        ng.SetActive(false);
    }

    private static void BuildUiGage(SceneContext ctx)
    {
        var assets = ctx.Assets;
        var gage = ctx.Ensure(ctx.Canvas, "Gage");
        var bar = ctx.Ensure(gage, "bar");
        var frame = bar.AddComponent<UiImage>();
        frame.Sprite = assets.GetSprite(PlayerManager.SYSTEM_TEXTURE, "gauge_fill");
        frame.Size = new Vector2(144, 24);
        frame.FillMethod = FillMethod.Horizontal;
        // Starts empty and fills horizontally as the amount rises towards 1.
        frame.FillAmount = 0;
        frame.RaycastTarget = false;
        bar.SetActive(false);
    }

    private static void BuildController(SceneContext ctx)
    {
        var assets = ctx.Assets;
        var controller = ctx.Ensure(ctx.Canvas, "Controller");

        var keypad = ctx.Ensure(controller, "keypad");
        var pad = keypad.AddComponent<UiImage>();
        pad.Sprite = assets.GetSprite(PlayerManager.SYSTEM_TEXTURE, "pad_base");
        // The base is 240 units square, so each arrow's centre lies on its edge and a 96-unit
        // arrow reaches 48 beyond it.
        pad.Size = new Vector2(KEYPAD_ARROW_OFFSET * 2, KEYPAD_ARROW_OFFSET * 2);
        pad.RaycastTarget = false;
        pad.Color = new Color(1, 1, 1, 0.6f);
        (string name, Vector3 at)[] arrows =
        {
            ("left", new Vector3(-KEYPAD_ARROW_OFFSET, 0, 0)), ("right", new Vector3(KEYPAD_ARROW_OFFSET, 0, 0)),
            ("upper", new Vector3(0, KEYPAD_ARROW_OFFSET, 0)), ("bottom", new Vector3(0, -KEYPAD_ARROW_OFFSET, 0)),
        };
        foreach (var (name, at) in arrows)
        {
            var a = ctx.Ensure(keypad, name);
            a.LocalPosition = at;
            var img = a.AddComponent<UiImage>();
            // The name is both the object's name and the end of the sprite key, so "left" needs a
            // sprite "pad_left".
            img.Sprite = assets.GetSprite(PlayerManager.SYSTEM_TEXTURE, "pad_" + name);
            img.Size = new Vector2(KEYPAD_ARROW_SIZE, KEYPAD_ARROW_SIZE);
            // Seen by the drag step's hit test; an image without a handler never takes the touch.
            img.RaycastTarget = true;
        }

        var keypad2 = ctx.Ensure(controller, "keypad2");
        (string name, Vector3 at)[] highlights =
        {
            ("default", Vector3.Zero),
            ("upper", new Vector3(0, KEYPAD_ARROW_OFFSET, 0)), ("bottom", new Vector3(0, -KEYPAD_ARROW_OFFSET, 0)),
            ("left", new Vector3(-KEYPAD_ARROW_OFFSET, 0, 0)), ("right", new Vector3(KEYPAD_ARROW_OFFSET, 0, 0)),
        };
        foreach (var (name, at) in highlights)
        {
            var h = ctx.Ensure(keypad2, name);
            h.LocalPosition = at;
            var img = h.AddComponent<UiImage>();
            img.Sprite = assets.GetSprite(PlayerManager.SYSTEM_TEXTURE, "pad_glow_" + name);
            img.Size = new Vector2(KEYPAD_ARROW_SIZE, KEYPAD_ARROW_SIZE);
            img.RaycastTarget = false;
            // Each highlight is hidden on its own, so showing the controller reveals the arrows
            // but no glow.
            h.SetActive(false);
        }
        controller.SetActive(false);
    }

    private static SceneObject MakeTapEffect(Scene scene)
    {
        var o = scene.Create("TapEffect");
        AddSprite(o, scene.Assets.GetSprite(PlayerManager.SYSTEM_TEXTURE, "tap_ring"), SORTING_ORDER_BALLOON + 2);
        var circle = o.AddComponent<CircleCollider2D>();
        circle.Radius = TAP_EFFECT_RADIUS;
        circle.IsTrigger = true;
        circle.Moves = true;
        // Added last so that TapCircle finds the renderer and collider as soon as it is created.
        // With its default values the ring lives 0.5 - 0.1 + 0.05 = 0.45 s, ending at nine tenths
        // of its growth.
        o.AddComponent<TapCircle>();
        return o;
    }

    /// <summary>
    /// Reuses a renderer the object already has, so a second call replaces sprite and order instead
    /// of stacking another; a null sprite is accepted.
    /// </summary>
    private static SpriteRenderer AddSprite(SceneObject o, Sprite? sprite, int order)
    {
        var sr = o.GetComponent<SpriteRenderer>() ?? o.AddComponent<SpriteRenderer>();
        sr.Sprite = sprite;
        sr.SortingOrder = order;
        return sr;
    }

    /// <summary>
    /// Unlike AddSprite, this adds a box on every call, so call it once per object.
    /// </summary>
    private static void AddTrigger(SceneObject o, float size, Vector2 offset)
    {
        var box = o.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(size, size);
        box.Offset = offset;
        box.IsTrigger = true;
        box.Moves = true;
    }
}
