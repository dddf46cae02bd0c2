namespace Orrwn.Tests;

/// <summary>
/// Watches play, frame by frame, for staging that looks unfinished: Zaz or anybody of the town at rest in a fire or in
/// front of a bed, a shrine, the arcade's cabinet or an easel; Zaz at rest in front of a door, a passage or anything else
/// that answers the player, over whoever is saying a line or over Ruzaz, beyond the walls of the room that the player is in,
/// or out of the camera's view; and Zaz, as the curtain opens on an arrival, anywhere that he may not rest.
/// </summary>
internal sealed class StagingWatch
{
    /// <summary>Somebody who has not moved for so many frames is at rest.</summary>
    private const int Settled = 8;

    /// <summary>Long enough for Zaz to see that somebody has begun to talk, and to step aside.</summary>
    private const int Heed = 15;

    /// <summary>How far a body reaches to either side of its feet, leaving out a beak, a tail or a pole.</summary>
    private const float Girth = 0.6f;

    /// <summary>What the eye goes to, and must not find anybody standing in.</summary>
    private static readonly string[] Landmarks =
    [
        "inside/hearth", "inside/bed", "town/arcade-cabinet", "susuki/kettle", "susuki/jizo-row", "props/shrine", "props/easel",
    ];

    /// <summary>Further than he runs in a frame: he has been brought to the player, as after a door.</summary>
    private const float Stride = 1;

    /// <summary>How wide anything is that the player walks up to and uses, at the least: a door, a notice, a lamp.</summary>
    private const float Handle = 1.5f;

    private readonly SortedSet<string> faults = [];
    private readonly Dictionary<Node, (float X, int Frames)> stillness = [];
    private (string Scene, int Frame) looked;
    private int framesOverSpeaker, framesOverRuzaz;
    private bool isBroughtBeside;
    private float lastX = float.NaN;
    private List<(string What, Rect Area)> landmarks = [];
    private List<(string What, Rect Area)> uses = [];
    private List<Actor> townsfolk = [];
    private List<Speaker> speakers = [];

    /// <summary>Call after every frame.</summary>
    public void Look()
    {
        if (looked.Scene != Stage.SceneName || Time.Frame - looked.Frame > 30) Survey();
        var zaz = Stage.Find<FollowingZaz>();
        var isCovered = FollowCamera.Current?.Curtain.Cover >= 1;
        var x = zaz?.Node.Position.X ?? float.NaN;
        isBroughtBeside |= isCovered && MathF.Abs(x - lastX) > Stride;
        if (!isCovered && isBroughtBeside && zaz is { GoesWithPlayer: true })
        {
            Check("Zaz", zaz.Node, "appears");
            CheckBeside(zaz.Node, "appears");
        }

        isBroughtBeside &= isCovered;
        lastX = x;
        if (zaz is not null)
        {
            var isAtRest = IsAtRest(zaz.Node);
            if (isAtRest) Check("Zaz", zaz.Node, "rests");
            if (isAtRest && zaz.GoesWithPlayer && IsInSight) CheckBeside(zaz.Node, "rests");
            var speaker = isAtRest ? Speaking() : null;
            var isOver = speaker is not null && MathF.Abs(zaz.Node.Position.X - speaker.Node.Position.X) < 2 * Girth;
            framesOverSpeaker = isOver ? framesOverSpeaker + 1 : 0;
            if (framesOverSpeaker == Heed) faults.Add($"{Stage.SceneName}: Zaz stands over {speaker!.Node.Name}, who is talking");
            if (PlayerController.Instance?.Node is { } ruzaz)
            {
                var isOverHer = IsAtRest(ruzaz) && isAtRest && zaz.GoesWithPlayer
                    && MathF.Abs(zaz.Node.Position.X - ruzaz.Position.X) < 2 * Girth;
                framesOverRuzaz = isOverHer ? framesOverRuzaz + 1 : 0;
                if (framesOverRuzaz == Heed) faults.Add($"{Stage.SceneName}: Zaz stands over Ruzaz at {ruzaz.Position.X:0.#}");
            }
        }

        foreach (var actor in townsfolk)
            if (actor.Node.IsActive && IsAtRest(actor.Node)) Check(actor.Node.Name, actor.Node, "rests");
    }

    /// <summary>Nothing covers the picture, as the curtain does while the player goes through a door.</summary>
    private static bool IsInSight => FollowCamera.Current is { Curtain: { IsMoving: false, Cover: 0 } };

    public void AssertTidy() => Assert.True(faults.Count == 0, string.Join('\n', faults));

    private void Survey()
    {
        looked = (Stage.SceneName, Time.Frame);
        landmarks =
        [
            .. from picture in Stage.FindAll<SpriteRenderer>()
               let art = picture.Sprite?.ToString().Split('#') ?? []
               where art is [var stem, ..] && Landmarks.Contains(stem) && art is not [_, "light"]
                   && MathF.Abs(picture.Node.Position.Z) < 0.5f
               select (art[0], picture.Bounds),
        ];
        uses =
        [
            .. from spot in Stage.FindAll<InteractionSpot>()
               where spot.Node.IsActive && spot.Node.Get<Actor>() is null
               select (spot.Node.Name, Rect.Around(spot.Node.Position.XY() + Vector2.UnitY, new(Handle, 2))),
            .. from passage in Stage.FindAll<SectionTeleporter>()
               where passage.Node.IsActive
               select (passage.Node.Name, passage.Node.Require<Collider>().Bounds),
        ];
        townsfolk = Stage.FindAll<Actor>();
        speakers = Stage.FindAll<Speaker>();
    }

    /// <summary>While the game is paused, whoever was walking is caught mid-stride and not at rest.</summary>
    private bool IsAtRest(Node figure)
    {
        var (x, frames) = stillness.GetValueOrDefault(figure, (float.NaN, 0));
        frames = figure.Position.X != x ? 0 : Time.Delta > 0 ? frames + 1 : frames;
        stillness[figure] = (figure.Position.X, frames);
        return frames >= Settled;
    }

    private void Check(string who, Node figure, string how) => CheckClearOf(landmarks, who, how, figure);

    /// <summary>
    /// Zaz, who goes with the player, must be seen with her, and not in front of what she has come to use. A talk's close view
    /// may leave him out, since he would rather step out of it than stand in front of whoever is in it.
    /// </summary>
    private void CheckBeside(Node zaz, string how)
    {
        CheckClearOf(uses, "Zaz", how, zaz);
        var feet = zaz.Position;
        if (PlayerController.Instance?.Node.Position is not { } middle) return;
        var isTalking = DialogsHandler.DialogsHandlerManagerInstance is { IsBusy: true };
        if (!isTalking && Camera.Main?.VisibleArea(feet.Z) is { } view && view.Min.X < middle.X && middle.X < view.Max.X
            && (feet.X - Girth < view.Min.X || feet.X + Girth > view.Max.X))
            faults.Add($"{Stage.SceneName}: Zaz {how} out of view at {feet.X:0.#}");
        var (away, side) = (MathF.Abs(feet.X - middle.X) + Girth, Vector3.UnitX * MathF.Sign(feet.X - middle.X));
        if (Physics.CastRay(middle, side, away, Layers.Walls, out var wall))
            faults.Add($"{Stage.SceneName}: Zaz {how} at {feet.X:0.#}, past the wall at {wall.Point.X:0.#} of Ruzaz's room");
    }

    private void CheckClearOf(List<(string What, Rect Area)> things, string who, string how, Node figure)
    {
        var feet = figure.Position.XY();
        foreach (var (what, area) in things)
        {
            var isBeside = MathF.Abs(area.Min.Y - feet.Y) < 1.5f;
            if (isBeside && feet.X + Girth > area.Min.X && feet.X - Girth < area.Max.X)
                faults.Add($"{Stage.SceneName}: {who} {how} in front of {what} at {area.Centre.X:0.#}");
        }
    }

    /// <summary>Whoever of the town is saying the line that is being written.</summary>
    private Speaker? Speaking()
    {
        if (DialogsHandler.DialogsHandlerManagerInstance is not { currentState: DialogsHandler.State.Dialoguing } talk
            || talk.currentStep is not { } line)
            return null;
        return speakers.Find(speaker =>
            speaker.CharacterID == line.characterID && speaker.Node.Get<Actor>() is not null && speaker.Node.IsActive);
    }
}
