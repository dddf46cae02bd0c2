/*
 * Turns one configured kind of spawning into a single call on the object pooler. Execute passes
 * the runner's node to SpecifyTransformLocation, which picks the pooler method by kind, while Id
 * and Count decide whether to draw at random or use the fixed value.
 */
using static Quorl.FSMBase.InstantiateType;

namespace Quorl.FSMBase;

/// <summary>
/// The order matters: the switch below matches ranges of these values, so a new kind must stand
/// inside the range it belongs to.
/// </summary>
public enum InstantiateType
{
    None,
    Single,
    SingleRandomId,
    Repeating,
    Amount,
    RandomAmount,
    AmountRandomId,
    RandomAmountRandomId,
    AmountOverTime,
    RandomAmountOverTime,
    AmountOverTimeRandomId,
    RandomAmountOverTimeRandomId,
}

/// <summary>Brings out pooled objects where the runner is.</summary>
public sealed class SpawnObjects_Action : Action
{
    public InstantiateType instantiateType;
    public required int[] iDs;

    /// <summary>The count, or the least of a random one.</summary>
    public int minAmount = 1;

    /// <summary>One more than the most that a random count can be.</summary>
    public int maxAmount = 10;

    /// <summary>
    /// Seconds from first copy to last for the OverTime kinds: with 2 and a count of 5, the pooler
    /// waits 2 / 4 = 0.5 between copies.
    /// </summary>
    public float time = 2;
    /// <summary>
    /// The wait in seconds between copies for Repeating, so a smaller value spawns faster.
    /// </summary>
    public float repeatRate = 0.1f;

    /// <summary>
    /// Drawn once per call, so all copies of one amount share the same id. The fixed kinds use only
    /// the first entry, so the array must not be empty.
    /// </summary>
    private int Id =>
        instantiateType is SingleRandomId or AmountRandomId or RandomAmountRandomId or AmountOverTimeRandomId
            or RandomAmountOverTimeRandomId
            ? Chance.Pick(iDs)
            : iDs[0];

    private int Count =>
        instantiateType is RandomAmount or RandomAmountRandomId or RandomAmountOverTime or RandomAmountOverTimeRandomId
            ? Chance.Whole(minAmount, maxAmount)
            : minAmount;

    public override void Execute(StateController? controller) => SpecifyTransformLocation(Needed(controller).Node);

    public void SpecifyTransformLocation(Node where)
    {
        // Leaves before the pooler is looked up, so None works in a scene without one.
        if (instantiateType == None) return;
        var pooler = ObjectPooler.Instance ?? throw new InvalidOperationException($"{this} needs an object pooler.");
        switch (instantiateType)
        {
            case InstantiateType.Single or SingleRandomId:
                pooler.Instantiate(Id, where.Position, where.Rotation);
                break;
            case Repeating:
                // Position is read once here, so later copies appear at the same spot even if the
                // node moves. The routine ends only when the pool has no copy to give.
                pooler.InstantiateRepeating(Id, where.Position, where.Rotation, repeatRate);
                break;
            case >= Amount and <= RandomAmountRandomId:
                pooler.InstantiateAmount(Id, where.Position, where.Rotation, Count);
                break;
            case >= AmountOverTime and <= RandomAmountOverTimeRandomId:
                pooler.InstantiateAmountOverTime(Id, where.Position, where.Rotation, Count, time);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(instantiateType));
        }
    }
}
