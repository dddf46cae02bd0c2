namespace Orrwn.Game;

/// <summary>One row of a level's wave table. Rows go by rising time.</summary>
/// <param name="Timing">World seconds into the level.</param>
/// <param name="Level">The enemies' strength, from 1 to 3.</param>
/// <param name="ExtraQuantityPerLoop">How many more come with each loop of arcade mode after the first.</param>
public sealed record EnemyWave(
    float Timing = 1, EnemyWave.EnemyTypes EnemyType = default, int Level = 1, int Quantity = 1, int ExtraQuantityPerLoop = 1)
{
    /// <summary>A wave of dragons brings nothing: a level's dragon comes after its last wave.</summary>
    public enum EnemyTypes { Ninja, Samurai, Ghost, Dragon1, Dragon2, Dragon3, Dragon4, Dragon5 }
}
