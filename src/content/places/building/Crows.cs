namespace Orrwn.Content;

/// <summary>The crows that stroll about the town by day.</summary>
internal static class Crows
{
    private const float Stroll = 1.6f;
    private const int BehindPeople = -50;

    public static void AddTo(Place place)
    {
        if (place.Light == Daylight.Night) return;
        foreach (var (index, marker) in place.Markers("Crow").Index())
        {
            // A step back from the kerb, so that people pass in front of it.
            var crow = place.At(marker.Name, up: 0.15f);
            var figure = crow.Child("Figure");
            crow.Add(new NPC_Crow
            {
                anim = figure.AddFigure(CrowFigure.Rig, CrowFigure.Graph, BehindPeople),
                sprite = figure.Require<SpriteRenderer>(),
                patrolLeftRelativePosition = new(-Stroll, 0),
                patrolRightRelativePosition = new(Stroll, 0),
                startsOnRight = index % 2 == 1,
                timeFromSideToSide = 3.5f,
                maxTimeStopped = 5,
                moveAnimation = "Walk",
                stopAnimation = "Idle",
                turnAnimation = "Turn",
                randomAnimations = ["Peck", "Caw"],
            });
        }
    }
}
