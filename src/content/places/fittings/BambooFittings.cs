/*
 * Furnishes the bamboo grove whenever Site.Bamboo is built: lamps, spring, charm, enemies,
 * breakable bamboo, checkpoints and two people who talk. Two helpers add what depends on more than
 * a marker, a gate that stays until its beat has been played and a basket that carries the player
 * down to "BasketFoot". The talks are static and shared by each furnishing, while the objects are
 * made anew on the level that is handed in.
 */
using static Orrwn.Content.Beats;
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

/// <summary>The bamboo grove, on any day.</summary>
public static class BambooFittings
{
    /// <summary>
    /// Half the height of the gate's bar. The box is 2 * 11 = 22 units tall and its middle is
    /// raised by 11, so it reaches from the gate's foot upwards.
    /// </summary>
    private const float GateHeight = 11;

    private static readonly Fittings Script = new("Bamboo", number: 6) { [Site.Bamboo] = Furnish };

    private static readonly Talk Cutting = Script.Talk([Woodcutter, Woodcutter]), Sweeping = Script.Talk([Novice, Novice]);
    private static readonly Talk Shut = Script.Talk([Narrator, Rovaduva]);
    private static readonly Talk BasketSign = Script.Once([Narrator]), FirstRide = Script.Once([Rovaduva, Woodcutter]);

    private static void Furnish(Level level)
    {
        level.LampsBurnAfter(day: 6);
        level.HotSpring(2);
        level.Find(Items.Tanuki, "Charm");
        level.Place.AddEnemies();
        // Only numbered markers are matched, so Breakable1 gets bamboo and a marker named plain
        // Breakable gets none.
        foreach (var clump in level.Place.Markers("Breakable")) level.Place.AddBamboo(clump.Name);
        foreach (var rest in (string[])["DoubleJump", "Heap1", "Heap2", "Heap3"]) level.AddCheckpoint(rest);
        level.Person(Woodcutter).FacingLeft().Says(Cutting);
        level.Person(Novice).FacingLeft().Says(Sweeping);

        GroveBells.AddTo(level, isWon: level.Since(Day8.RingTheBells));
        AddGate(level, isOpen: level.Since(Day8.OpenTheGate));
        AddBasket(level);
    }

    /// <summary>The reeds that keep the Warden's ring shut.</summary>
    private static void AddGate(Level level, Func<bool> isOpen)
    {
        var gate = level.Spot("Gate", height: 4).Says(Shut).Node;
        gate.AddPicture("props/reed-gate", level.TintAt("Gate"));
        var bar = gate.Child("Bar", y: GateHeight).With(new BoxCollider { Size = new(1.2f, 2 * GateHeight) });
        bar.Layer = Layers.Ground;
        // Picture and bar both hang under the gate's node, so this one condition governs them
        // together.
        level.Only(gate, () => !isOpen());
    }

    /// <summary>The woodcutter's basket, which saves the climb down.</summary>
    private static void AddBasket(Level level)
    {
        foreach (var end in (string[])["Basket", "BasketFoot"])
        {
            level.At(end).AddPicture("bamboo/basket#derrick", level.TintAt(end));
            // One step above Ruzaz in the sorting order, so that she is drawn behind the basket's
            // rim.
            level.At(end).AddPicture("bamboo/basket#basket", level.TintAt(end), Content.Ruzaz.SortingOrder + 1);
        }

        // The move to the foot happens between Cover and Uncover, so the jump from one marker to
        // the other is not seen.
        var ride = level.Staging().Walk("Basket").Do(Sounds.Mechanism)
            .Cover().Put("BasketFoot").Do(Sounds.Rustle).Wait(0.5f).Uncover().SayFirstDue(FirstRide);
        level.Spot("Basket", height: 4.4f, caption: "Bamboo/RideDown").Says(BasketSign).Plays(ride);
    }
}
