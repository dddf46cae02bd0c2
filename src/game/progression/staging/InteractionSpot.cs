namespace Orrwn.Game;

/// <summary>One thing that a spot can do: the object with the trigger for it, and when it is on offer.</summary>
public sealed record Offer(Node Zone, Func<bool> IsDue);

/// <summary>
/// Something that answers "Interact" in different ways as the story goes on. Only its first due offer is switched on, and
/// only while no other spot with one is nearer to the player, so one press never means two things.
/// </summary>
public sealed class InteractionSpot : Behaviour
{
    private const float Reach = 6;

    public List<Offer> Offers = [];

    /// <summary>All the spots of the scene.</summary>
    public required List<InteractionSpot> Rivals;

    public required Animator Prompt;

    /// <summary>Holds the prompt, which is not shown while the player could not follow it.</summary>
    public required Group PromptGroup;

    /// <summary>The offer that is switched on.</summary>
    public Offer? Current { get; private set; }

    private Offer? Due => Offers.Find(static offer => offer.IsDue());

    protected override void OnFrame()
    {
        var free = Interaction.PlayerIsFree;
        PromptGroup.Alpha = Maths.Approach(PromptGroup.Alpha, free ? 1 : 0, Time.RealDelta * 8);
        if (!free || DialogsHandler.DialogsHandlerManagerInstance is { IsBusy: true }) return;

        var offer = PlayerController.Instance is { } player && IsNearest(player.Node.Position) ? Due : null;
        if (offer == Current) return;
        Current?.Zone.Active = false;
        Prompt.HidePrompt();
        Current = offer;
        Current?.Zone.Active = true;
    }

    private bool IsNearest(Vector3 player)
    {
        var distance = Vector3.Distance(Node.Position, player);
        if (distance > Reach) return false;
        foreach (var rival in Rivals)
            if (rival.IsRunning && Vector3.Distance(rival.Node.Position, player) < distance && rival.Due is not null)
                return false;
        return true;
    }
}
