namespace Orrwn.Content;

/// <summary>
/// Somewhere that answers "Interact". Of the answers that are due, the player gets the first: those with a condition
/// before those without, and within each, the day's before the lasting ones. A talk that a later script offers again
/// takes the place that the later script gives it.
/// </summary>
public class Spot
{
    private static readonly Vector2 Reach = new(4.2f, 3);

    /// <summary>How wide what is used or looked at at a spot is, at the least: a door, a notice, a lamp.</summary>
    internal const float LeastWidth = 2;

    private readonly Level level;
    private readonly InteractionSpot offers;
    private readonly List<int> ranks = [];

    /// <param name="width">How wide what is used there is, which companions and crowds never stand in front of.</param>
    internal Spot(Level level, Node node, float height, string? caption, float width = LeastWidth)
    {
        (this.level, Node) = (level, node);

        // Somebody of the cast keeps others clear of them in their own way, which a talk widens.
        if (this is not Person) node.Add(new KeepClear { HalfWidth = MathF.Max(width, LeastWidth) / 2 });
        (Prompt, var group) = InteractPrompt.AddTo(node, height, caption);
        offers = node.Add(new InteractionSpot { Rivals = level.Spots, Prompt = Prompt, PromptGroup = group });
        level.Spots.Add(offers);
    }

    public Node Node { get; }

    internal Animator Prompt { get; }

    /// <summary>Offers a talk while it is due, and while any further condition holds.</summary>
    public Spot Says(Talk talk, Func<bool>? when = null)
    {
        Withdraw(talk);
        var stroll = level.Stroll;
        var trigger = new DialogTrigger
        {
            toPlay = talk.Dialog,
            prompt = Prompt,
            lookAtTarget = true,
            playerTransform = PlayerVars.Transform,
            playerRenderer = PlayerVars.Sprite,
            onZoneEnter = [Sounds.PromptIn.Play],
            onInteract = this is Person ? [() => stroll.Beside(Node)] : [],
            onDialogFinished = [stroll.Halt],
        };
        Offer(trigger, () => talk.IsDue && when?.Invoke() != false, isFallback: talk.IsSmallTalk && when is null);
        return this;
    }

    /// <summary>Offers a cutscene while its first talk is due, and while any further condition holds.</summary>
    public Spot Plays(Staging staging, Func<bool>? when = null) =>
        Calls(staging.Cutscene.Play, () => staging.IsDue && when?.Invoke() != false, staging.IsAlwaysDue && when is null);

    /// <summary>Offers a call, such as one that opens a shop.</summary>
    public Spot Does(System.Action call, Func<bool>? when = null) => Calls(call, when, isFallback: when is null);

    /// <summary>Offers a shop while it has goods: after anything that the story has to say here, and before small talk.</summary>
    public Spot Sells(Stall stall, Func<bool>? when = null) =>
        Calls(level.Shop(stall), () => stall.HasGoods && when?.Invoke() != false, isFallback: true, isShop: true);

    /// <summary>Gives a trigger a zone of its own here, switched on while it is the answer.</summary>
    internal T Offer<T>(T trigger, Func<bool>? when = null, bool isFallback = true, bool isShop = false) where T : Behaviour
    {
        var zone = Node.Child("Zone").AsZone(Reach).With(trigger);
        zone.Active = false;
        var rank = (isShop ? 2 : isFallback ? 4 : 0) + (level.IsFurnishingToday ? 0 : 1);
        var position = ranks.FindLastIndex(other => other <= rank) + 1;
        ranks.Insert(position, rank);
        offers.Offers.Insert(position, new Offer(zone, when ?? (() => true)));
        return trigger;
    }

    private void Withdraw(Talk talk)
    {
        var earlier = offers.Offers.FindIndex(offer => offer.Zone.Get<DialogTrigger>()?.toPlay == talk.Dialog);
        if (earlier < 0) return;
        offers.Offers[earlier].Zone.Destroy();
        offers.Offers.RemoveAt(earlier);
        ranks.RemoveAt(earlier);
    }

    private Spot Calls(System.Action call, Func<bool>? when, bool isFallback, bool isShop = false)
    {
        var trigger = Offer(new InputEventTrigger { interactDelay = 0.2f, toInvoke = [CallIfFree] }, when, isFallback, isShop);
        trigger.Node.With(
            new OnOverlapEnterTrigger { ToTrigger = [[Prompt.ShowPrompt, Sounds.PromptIn.Play]] },
            new OnOverlapExitTrigger { ToTrigger = [[() => Prompt.HidePrompt()]] });
        return this;

        void CallIfFree()
        {
            if (Interaction.PlayerIsFree && when?.Invoke() != false) call();
        }
    }
}
