namespace Orrwn.Game;

/// <summary>Draws some joints of its object's rig only while a shared flag is set.</summary>
public sealed class ShowJointsWhile : Behaviour
{
    public required ScriptableBoolean Condition;
    public required string[] Joints;

    protected override void OnFrame()
    {
        var puppet = Node.Require<Animator>().Puppet;
        foreach (var joint in Joints) puppet?.Hide(joint, !Condition.Bool);
    }
}
