/*
 * Checks that the cast is numbered without gaps, then plays each state of each member in a running
 * game. The sprites seen on the way are gathered and checked for faults at the end.
 */
namespace Orrwn.Tests;

public sealed class CastTests
{
    [Fact]
    public void The_notebook_lists_34_characters_each_at_their_own_index()
    {
        Assert.Equal(Enumerable.Range(0, 34), Cast.All.Select(member => member.Index));
        Assert.All(Cast.All, member => Assert.Null(member.Portrait.Fault));
    }

    [Fact]
    public void Everybody_can_play_every_state_with_all_their_pictures()
    {
        using var game = TestGame.On(_ => { });
        HashSet<Sprite> shown = [];
        foreach (var member in Cast.All)
        {
            // Members with an even index carry the lantern, so the run covers actors with and
            // without one.
            var actor = Stage.Root.Child(member.Name).Add(member, lantern: member.Index % 2 == 0);
            foreach (var state in member.Graph.States)
            {
                actor.Animator.Play(state.Name, from: 0);
                // Checks each frame as the state plays, since a transform could break in the
                // middle of a movement.
                for (var frame = 0; frame < 30; frame++)
                {
                    game.Frames(1);
                    foreach (var piece in actor.Animator.Puppet!.Pieces)
                    {
                        Assert.True(float.IsFinite(piece.Transform.GetDeterminant()), $"{member.Name} {state.Name}");
                        shown.Add(piece.Sprite);
                    }
                }
            }

            // Removes the actor at once, so that the next member plays without it.
            actor.Node.DestroyNow();
        }

        Assert.All(shown, sprite => Assert.Null(sprite.Fault));
    }
}
