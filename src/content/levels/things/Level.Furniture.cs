namespace Orrwn.Content;

// Lamps and tips.
public sealed partial class Level
{
    /// <summary>A lamp of the scenery that can be lit while a step is active, which completes the step.</summary>
    public Spot Lamp(string name, QuestEvent step)
    {
        var flame = Place.Lamp(name);
        var spot = Place.Has(name) ? Spot(name, height: 5.5f) : SpotOn(AtPicture(name), height: 4);
        When(() => step.IsCompleted, flame.Light);
        var lighting = Staging().Meet(spot).Pose("LightLamp").Wait(0.55f).Do(Sounds.Lamp.Play).Do(step).Wait(0.5f);
        return spot.Plays(lighting, () => step.IsActive);
    }

    /// <summary>All the place's lamps burn once that day is over.</summary>
    public void LampsBurnAfter(int day)
    {
        if (Day.Number > day) Place.LightLamps();
    }

    /// <summary>Shows a hint, with button pictures, until the player has used that action.</summary>
    /// <param name="at">The marker where it shows; everywhere if there is none.</param>
    /// <remarks>A tap that is over before the frame that reads it still counts.</remarks>
    public void Tip(string term, int action, Func<bool> when, string? at = null) => Tip(term, until: () =>
        Input.Player.Axis(action) != 0 || Input.Player.WasPressed(action) || Input.Player.WasNegativePressed(action), when, at);

    /// <summary>Shows a hint until the player has done something that takes more than one press.</summary>
    public void Tip(string term, Func<bool> until, Func<bool> when, string? at = null)
    {
        var area = at is null ? Place.Bounds.Select(bounds => bounds.Area).Aggregate((a, b) => a.Union(b)) : AreaOf(at);
        var zone = Scene.Child("Tip", area.Centre.X, area.Min.Y).AsZone(area.Size);
        var card = TipCard.AddTo(zone, term);
        var tip = zone.Add(new Tip { tipAccomplished = new ScriptableBoolean(), groupFader = card });
        When(() => card.Node.Require<Group>().Alpha > 0.5f && until(), tip.Accomplish);
        Only(zone, () => !tip.tipAccomplished.Bool && when() && Day.HasBegun);
    }

    /// <summary>A new object where a named piece of scenery stands.</summary>
    private Node AtPicture(string name)
    {
        var foot = Place.Picture(name).Position;
        return Scene.Child(name, foot.X, foot.Y);
    }
}
