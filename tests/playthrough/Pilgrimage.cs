namespace Orrwn.Tests;

/// <summary>Keeps a walkthrough to the rule that no shrine is passed without saving, restarting and continuing there.</summary>
public sealed class Pilgrimage
{
    /// <summary>Whoever is further than this from a shrine has left it behind.</summary>
    private const float Vicinity = 8;

    /// <summary>A shrine that is further than this above or below is on another floor.</summary>
    private const float Storey = 3;

    private readonly Walkthrough you;
    private (Site Site, string Shrine)? rested;
    private string? crossed;
    private Vector2? before;

    public Pilgrimage(Walkthrough you)
    {
        this.you = you;
        you.Game.AfterFrame += Watch;
    }

    public HashSet<string> Visited { get; } = [];

    /// <summary>The shrine to stop at on a walk to an x, if there is one.</summary>
    public string? ShrineBefore(float x) => ShrineBetween(you.Pilot.Foot, x);

    public void RestAt(string shrine)
    {
        (rested, crossed) = ((you.Site, shrine), null);
        Visited.Add(shrine);
        you.RestartAndContinue();
    }

    private string? ShrineBetween(Vector2 foot, float x)
    {
        foreach (var shrine in you.Site.Shrines.Select(shrine => shrine.AssetName))
        {
            var at = you.Marker(shrine);
            if (shrine != rested?.Shrine && (at.X - foot.X) * (x - at.X) > 0 && MathF.Abs(at.Y - foot.Y) < Storey) return shrine;
        }

        return null;
    }

    private void Watch()
    {
        var last = before;
        before = null;
        if (!SaveManager.IsDayScene(Stage.SceneName) || !Interaction.PlayerIsFree || PlayerController.Instance is null) return;

        var foot = you.Pilot.Foot;
        before = foot;
        if (rested is var (site, shrine) && (site != you.Site || IsBehind(shrine))) rested = null;
        if (last is { } start && Vector2.Distance(start, foot) < Vicinity) crossed ??= ShrineBetween(start, foot.X);
        if (crossed is not null && IsBehind(crossed)) Assert.Fail($"{crossed} was passed by in {Stage.SceneName}.");

        bool IsBehind(string marker) => Vector2.Distance(you.Marker(marker), foot) > Vicinity;
    }
}
