using static Orrwn.Platform.Key;

namespace Orrwn.Tests;

/// <summary>
/// Random input from keyboard, pad, mouse and finger. It comes in moods of a few seconds, since evenly random keys would
/// only ever tremble on the spot and open the pause menu.
/// </summary>
internal sealed class Monkey(TestGame game, Random random)
{
    private static readonly Key[] Moves = [Space, Space, J, J, K, L, Q, F, E, E, Enter, Up, Down, LeftShift];
    private static readonly Key[] MenuKeys = [Up, Down, Down, Left, Right, Enter, Enter, Enter, Q, R, Backspace];
    private static readonly Key[] MenuOpeners = [Escape, Escape, Tab, PadStart, PadSelect];
    private static readonly Key[] PadKeys =
        [.. Enum.GetValues<Key>().Where(key => key is >= PadSouth and <= PadDown).Except(MenuOpeners)];
    private static readonly Key[] AllKeys = [.. Moves, .. MenuKeys, .. MenuOpeners, .. PadKeys, MouseLeft, MouseRight];
    private static readonly Vector2[] Windows = [new(1280, 720), new(1280, 720), new(1, 1), new(3840, 2160), new(500, 900)];

    /// <summary>The buttons that lead from the pause menu to a save, a load or the title, and from there into a game.</summary>
    private static readonly string[][] Errands =
    [
        ["Menu/save", "Slot2", "Yes"],
        ["Menu/save", "Slot2", "Yes", "Menu/load", "Slot2"],
        ["Menu/save", "Slot3", "Yes", "Pause/leave", "Main_Menu_Start/6", "Title/continue"],
        ["Menu/load", "Slot2"],
        ["Pause/leave", "Main_Menu_Start/6", "Title/continue"],
        ["Pause/leave", "Main_Menu_Start/6", "Title/start", "Title/new"],
    ];

    private readonly Dictionary<Key, int> framesLeft = [];
    private System.Action mood = () => { };
    private int moodFrames;
    private Key heading;
    private Node? goal;
    private Queue<string> errand = [];

    private static bool InMenu => MenuManager.Instance?.Top is not null || rg_GameManager.Instance is { mainMenu.Active: true };

    /// <summary>Decides on the input of one frame, and runs it.</summary>
    public void Frame()
    {
        foreach (var key in framesLeft.Keys.ToList())
            if (--framesLeft[key] == 0) game.Release(key);
        if (--moodFrames < 0) ChangeMood();
        mood();
        if (random.OneIn(300)) Mishap();
        game.Frames(1);
        if (game.Runtime.QuitRequested || random.OneIn(20_000)) game.Restart();
    }

    private void ChangeMood()
    {
        (moodFrames, heading) = (random.Next(15, 120), random.Pick(Left, Right));
        goal = Stage.FindAll<InteractionSpot>() is [_, ..] spots && PlayerController.Instance is { } player
            ? spots.OrderBy(spot => Vector3.Distance(spot.Node.Position, player.Node.Position)).Take(random.Next(1, 6)).Last().Node
            : null;
        mood = InMenu
            ? random.Pick<System.Action>(Browse, Browse, Point, Mash, BackOut, BackOut, BackOut)
            : random.Pick<System.Action>(Roam, Roam, Roam, Blunder, Blunder, Visit, Visit, Visit, Visit, UsePad, Mash, Point, Browse);
        if (mood == Browse && !InMenu) Hold(random.Pick(MenuOpeners), 1);
        if (random.OneIn(Interaction.PlayerIsFree ? 50 : 14)) (mood, moodFrames, errand) = (RunErrand, 300, new(random.Pick(Errands)));
    }

    /// <summary>Pauses in the first frame that allows it, which is where one thing has not quite handed over to the next.</summary>
    private void RunErrand()
    {
        if (!errand.TryPeek(out var next)) moodFrames = 0;
        else if (!InMenu && !Input.IsHeld(Escape)) Hold(Escape, 1);
        else if (random.OneIn(4) && game.UsableControl(next) is { } button)
        {
            Input.Devices.Pointer = TestGame.PixelOf(button);
            Hold(MouseLeft, 1);
            errand.Dequeue();
        }
    }

    private void Roam()
    {
        Hold(heading, 1);
        if (random.OneIn(4)) Hold(random.Pick(Moves), random.Next(1, 14));
    }

    /// <summary>Walks into whatever comes.</summary>
    private void Blunder()
    {
        var foe = Stage.FindAll<EnemyHeath>().Find(enemy => enemy.Alive && MathF.Abs(GapTo(enemy.Node)) < 20);
        Hold(foe is null ? heading : GapTo(foe.Node) > 0 ? Right : Left, 1);
    }

    /// <summary>Makes for somebody or something nearby, and pesters it.</summary>
    private void Visit()
    {
        if (InMenu)
        {
            Browse();
            return;
        }

        var gap = GapTo(goal.Live());
        if (MathF.Abs(gap) > 1) Hold(gap > 0 ? Right : Left, 1);
        if (random.OneIn(MathF.Abs(gap) > 1 ? 25 : 3)) Hold(MathF.Abs(gap) > 1 ? Space : E, 1);
    }

    /// <summary>Some presses are long enough to buy something or to take the ferry.</summary>
    private void Browse()
    {
        if (framesLeft.GetValueOrDefault(Enter) <= 0 && random.OneIn(4)) Hold(random.Pick(MenuKeys), random.OneIn(6) ? 60 : 1);
    }

    private void BackOut()
    {
        if (InMenu && random.OneIn(4)) Hold(random.Pick(Escape, Backspace, PadEast, PadStart), 1);
        if (!InMenu) moodFrames = 0;
    }

    private void Mash()
    {
        while (random.OneIn(2)) Hold(random.Pick(AllKeys), random.Next(1, 4));
    }

    private void UsePad()
    {
        if (random.OneIn(12)) game.Pad.SetStick(moodFrames < 12 ? Vector2.Zero : RandomPoint() * 2 - Vector2.One);
        if (random.OneIn(5)) Hold(random.Pick(PadKeys), random.Next(1, 14));
        if (moodFrames == 0) game.Pad.SetStick(Vector2.Zero);
    }

    /// <summary>Mostly aims at controls, also at those that are fading or should not answer.</summary>
    private void Point()
    {
        Input.Devices.LiftFinger(1);
        if (!random.OneIn(5)) return;
        var controls = Stage.FindAll<Control>().FindAll(control => Group.Opacity(control.Node) > 0);
        var pixel = controls.Count > 0 && !random.OneIn(5) ? TestGame.PixelOf(random.Pick(controls).Node) : RandomPoint() * Display.Size;
        Input.Devices.Pointer = pixel;
        if (random.OneIn(6)) Input.Devices.TurnWheel(random.Next(-3, 4));
        else if (random.OneIn(4) && moodFrames > 0) Input.Devices.PlaceFinger(1, pixel);
        else Hold(MouseLeft, random.OneIn(6) ? 20 : 1);
    }

    private void Mishap() => random.Pick<System.Action>(
        () => Input.Devices.DisconnectPad(game.Pad),
        () => Input.Devices.ConnectPad(random.Pick(Enum.GetValues<PadFamily>())),
        () => game.Host.DisplaySize = random.Pick(Windows),
        () => game.Runtime.SetFocus(random.OneIn(2)))();

    private static float GapTo(Node? thing) => thing?.Position.X - PlayerController.Instance?.Node.Position.X ?? 0;

    private Vector2 RandomPoint() => new(random.NextSingle(), random.NextSingle());

    private void Hold(Key key, int frames)
    {
        game.Hold(key);
        framesLeft[key] = frames;
    }
}
