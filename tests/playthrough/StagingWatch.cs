namespace Orrwn.Tests;

/// <summary>
/// Watches play, frame by frame, for staging that looks unfinished: Zaz or anybody of the town at rest in a fire or in
/// front of a bed, a shrine or the arcade's cabinet, or Zaz at rest over whoever is saying a line.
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
        ["inside/hearth", "inside/bed", "town/arcade-cabinet", "susuki/kettle", "susuki/jizo-row", "props/shrine"];

    private readonly SortedSet<string> faults = [];
    private readonly Dictionary<Node, (float X, int Frames)> stillness = [];
    private (string Scene, int Frame) looked;
    private int framesOverSpeaker;
    private List<(string What, Rect Area)> landmarks = [];
    private List<Actor> townsfolk = [];
    private List<Speaker> speakers = [];

    /// <summary>Call after every frame.</summary>
    public void Look()
    {
        if (looked.Scene != Stage.SceneName || Time.Frame - looked.Frame > 30) Survey();
        if (Stage.Find<FollowingZaz>() is { } zaz)
        {
            var isAtRest = IsAtRest(zaz.Node);
            if (isAtRest) Check("Zaz", zaz.Node);
            var speaker = isAtRest ? Speaking() : null;
            var isOver = speaker is not null && MathF.Abs(zaz.Node.Position.X - speaker.Node.Position.X) < 2 * Girth;
            framesOverSpeaker = isOver ? framesOverSpeaker + 1 : 0;
            if (framesOverSpeaker == Heed) faults.Add($"{Stage.SceneName}: Zaz stands over {speaker!.Node.Name}, who is talking");
        }

        foreach (var actor in townsfolk)
            if (actor.Node.IsActive && IsAtRest(actor.Node)) Check(actor.Node.Name, actor.Node);
    }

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
        townsfolk = Stage.FindAll<Actor>();
        speakers = Stage.FindAll<Speaker>();
    }

    private bool IsAtRest(Node figure)
    {
        var (x, frames) = stillness.GetValueOrDefault(figure, (float.NaN, 0));
        frames = figure.Position.X == x ? frames + 1 : 0;
        stillness[figure] = (figure.Position.X, frames);
        return frames >= Settled;
    }

    private void Check(string who, Node figure)
    {
        var feet = figure.Position.XY();
        foreach (var (what, area) in landmarks)
        {
            var isBeside = MathF.Abs(area.Min.Y - feet.Y) < 1.5f;
            if (isBeside && feet.X + Girth > area.Min.X && feet.X - Girth < area.Max.X)
                faults.Add($"{Stage.SceneName}: {who} rests in front of {what} at {area.Centre.X:0.#}");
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
