/*
 * Sends the pilot along marked ways through fully populated maps, and passes when it ends within
 * 1.5 of the last point.
 */
namespace Orrwn.Tests;

/// <summary>With every enemy of a map in place, its ways can be fought along on four hearts.</summary>
public class FightingThroughTests
{
    [Theory]
    [InlineData("Susuki", "Way1")]
    [InlineData("Susuki", "Way4")]
    [InlineData("Bamboo", "Way2")]
    [InlineData("Caves", "Way2")]
    [InlineData("Path", "Way1")]
    [InlineData("Path", "Way2")]
    [InlineData("Path", "Way3")]
    public void A_way_can_be_fought_along(string map, string name)
    {
        var way = Map.Of(map).Layer("Markers").Shapes.Single(shape => shape.Name == name).Points;
        // Each seed gets a fresh game and its own delay, 0.7, 1.4 or 2.1 seconds, so the pilot
        // does not meet the enemies at the same moment each time.
        foreach (var seed in (int[])[1, 2, 3])
        {
            using var game = Field.At(map, way[0], seed: seed, furnish: place =>
            {
                place.AddEnemies();
                foreach (var marker in place.Markers("Breakable")) place.AddBamboo(marker.Name);
                foreach (var marker in place.Markers("Barricade")) place.AddBarricade(marker.Name);
            });

            game.Wait(seed * 0.7f).Pilot.FightAlong(way);

            Assert.True(Vector2.Distance(way[^1], game.Pilot.Foot) < 1.5f);
        }
    }
}
