/*
 * Calls the trials' own Try methods with fixed seeds, so a failure here can be repeated in Soak
 * with the same seed.
 */
namespace Orrwn.Tests;

/// <summary>A few seeds of each of the long runs in <see cref="Soak"/>.</summary>
public class SoakSampleTests
{
    [Fact]
    public void A_process_killed_while_it_saves_leaves_the_old_save_or_the_new() => KilledWhileSaving.Try(seed: 1, new Tally());

    [Fact]
    public void Damage_to_a_file_costs_no_slot_that_it_spared_and_the_file_is_kept()
    {
        // The seed modulo the number of kinds picks the damage, so this meets each kind twice.
        for (var seed = 0; seed < 2 * Damage.Kinds.Length; seed++) DamagedFiles.Try(seed, new Tally());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(13)]
    public void Control_comes_back_after_random_input(int seed) => RandomPlay.Try(seed, new Tally());
}
