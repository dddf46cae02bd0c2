/*
 * Presses keys and asks for the screen while a load or a change of scene is under way, and checks
 * that the player is not freed too early and that the change still arrives.
 */
namespace Orrwn.Tests;

/// <summary>Moments at which random play once took the controls away for good.</summary>
public class RaceTests
{
    [Fact]
    public void Nothing_can_be_begun_behind_the_curtain_of_a_load()
    {
        using var game = Mornings.Of(7);
        SaveManager.Instance!.Load(2);

        while (SaveManager.Instance.IsLoading) game.Release(Key.K).Hold(Key.K).Frames(1);

        // Covers the gap after loading has ended and before the curtain moves.
        for (; !FollowCamera.Current!.Curtain.IsMoving; game.Frames(1)) Assert.False(Interaction.PlayerIsFree);
    }

    [Fact]
    public void A_change_of_scene_goes_through_whatever_else_wants_the_screen_or_a_pause()
    {
        using var game = Mornings.Of(7);
        Scenes.To("Day_7_Town").Execute();

        FollowCamera.Current!.Curtain.Enter();
        PlayerController.Instance!.EnableInput(true);
        game.Press(Key.Escape);

        game.Until(() => Stage.SceneName == "Day_7_Town", within: 2);
        new Walkthrough(game).Settle();
    }
}
