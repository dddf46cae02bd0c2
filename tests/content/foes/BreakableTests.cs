namespace Orrwn.Tests;

public class BreakableTests
{
    [Theory]
    [InlineData("Bamboo", "Breakable1")]
    [InlineData("Caves", "Barricade1")]
    public void It_bars_the_way_until_the_third_hit(string map, string marker)
    {
        var at = Pilot.Marker(map, marker);
        using var game = Field.At(map, at - new Vector2(2, 0), place =>
        {
            if (map == "Bamboo") place.AddBamboo(marker);
            else place.AddBarricade(marker);
        });

        for (var hit = 0; hit < 3; hit++)
        {
            game.Hold(Key.Right).Wait(0.4f).Release(Key.Right);
            Assert.True(game.Pilot.Foot.X < at.X);
            game.Press(Key.J).Wait(0.7f);
        }

        game.Pilot.WalkTo(at.X + 2);
    }

    [Fact]
    public void A_barricade_stays_broken_when_the_place_is_entered_again_and_is_recorded_once()
    {
        var (at, mark) = (Pilot.Marker("Caves", "Barricade1"), Marks.Of(Site.Caves, "Barricade1"));
        using var game = Field.At("Caves", at - new Vector2(4, 0), place =>
        {
            DialogBox.AddTo(place.Scene, Marks.Container);
            place.AddBarricade("Barricade1", mark.Dialog);
        });
        game.Pilot.FightAlong(at + new Vector2(2, 0));
        var recorded = SaveManager.Instance!.SaveString_Dialogs[SaveKeys.PickupDay - 1];

        game.Open(Stage.SceneName).Wait(1).Open(Stage.SceneName).Wait(1).Pilot.WalkTo(at.X + 2);

        Assert.True(mark.IsSet);
        Assert.Equal(recorded, SaveManager.Instance.SaveString_Dialogs[SaveKeys.PickupDay - 1]);
    }
}
