/*
 * Checks the shared variable objects: binders that publish scene components into them, logging and
 * locks, percentage checks, and keys and axes read through them. Each test creates its own
 * variables, changes them through a binder, an action or the keyboard, and reads them back.
 */
namespace Orrwn.Tests;

public class VariableTests
{
    [Fact]
    public void Binders_publish_once_and_go_and_what_they_published_reads_as_empty_once_destroyed()
    {
        var (thing, plain, rich) = (new ScriptableSceneObject(), new ScriptableText(), new ScriptableRichText());
        // The rigidbody variable starts filled, and the sign has no Body, so the binder has to
        // overwrite the old value with null.
        var (label, body) = (new Label(), new ScriptableRigidbody { RigidbodyField = new Body() });
        using var game = TestGame.On(scene => scene.AddCanvas("Signs", 0).Element("Sign").With(
            label,
            new SetSceneObjectReference { SceneObject = thing },
            new SetTextReference { Text = plain },
            new SetRichTextReference { scriptableRichText = rich },
            new SetRigidbodyReference { Rigidbody = body }));

        Assert.Equal(
            (label.Node, label, label, null), (thing.SceneObjectField, plain.TextField, rich.Field, body.RigidbodyField));
        // Binders remove themselves once they have published, while the values they set remain.
        Assert.Empty(Stage.FindAll<Binder>());

        label.Node.DestroyNow();
        // The variables were not cleared by hand; reading them after the node is destroyed gives
        // null.
        Assert.Equal((null, null, null), (thing.SceneObjectField, plain.TextField, rich.Field));
    }

    [Fact]
    public void Traced_variables_log_who_touches_them_and_what_a_lock_refuses()
    {
        using var game = TestGame.Empty();
        var (flag, count) = (new ScriptableBoolean { DebugMe = true }.Named("Gate"), new ScriptableInteger().Named("Keys"));
        count.debugOnGet = count.debugOnSet = true;

        flag.SetValueAndLock(true);
        // Refused by the lock: the attempt is logged, but the flag stays true.
        flag.BoolField = false;
        new SetInteger_Action { integer = count, toSet = new() { Int = 3 } }.Execute();

        // Reading IntField here writes the last Get line, so this check has to stay ahead of the
        // one on the log. Reading the flag logs nothing.
        Assert.Equal((true, 3), (flag.BoolField, count.IntField));
        Assert.Equal(
            [
                "Lock Value of <color=cyan><b>Gate</b></color> to  <color=white><b>True</b></color>",
                "set <color=yellow><b>Gate</b></color> try to set <color=white><b>False</b></color>",
                "Set <color=lime>Keys </color> 3",
                "Get <color=lime>Keys </color>",
            ],
            game.Frames(1).Logged.Select(entry => entry.Message));
    }

    /// <summary>
    /// The comparison is strict, so 30 against 30 fails. With null the variable's own Percentage of
    /// 50 is used and 30 passes, and 100 passes even against 0.
    /// </summary>
    [Theory]
    [InlineData(100, 0f, true)]
    [InlineData(30, null, true)]
    [InlineData(30, 30f, false)]
    public void A_number_passes_below_the_percentage_and_a_hundred_always_does(float number, float? percentage, bool passes) =>
        Assert.Equal(passes, new ScriptableRandomNumber { RandomNumber = number, Percentage = 50 }.CheckPercentage(percentage));

    [Fact]
    public void A_chosen_key_and_axis_follow_the_controls()
    {
        using var game = TestGame.Empty();
        var (key, axis) = (new ScriptableKeyCode { Key = Key.Left }, new ScriptableAxis { Axis = "Horizontal" });

        game.Hold(Key.Left).Frames(1);
        // The raw axis is at -1 at once, while the smoothed one has just begun to move and needs
        // part of the following second to reach -1. GetKeyDown holds in the frame of the press and
        // is false later, though the key is still held.
        Assert.Equal((true, true, -1), (key.GetKeyDown(), key.GetKey(), axis.GetAxisRaw()));
        Assert.InRange(axis.GetAxis(), -0.5f, -0.01f);
        game.Wait(1);
        Assert.Equal((false, -1), (key.GetKeyDown(), axis.GetAxis()));

        game.Release(Key.Left).Frames(1);
        Assert.True(key.GetKeyUp());
    }
}
