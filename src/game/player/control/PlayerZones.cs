namespace Orrwn.Game;

/// <summary>A zone in which a jump on a one-way platform is a jump even with the stick held down.</summary>
public sealed class ForceAllowJump : Behaviour
{
    public string targetTag = "Player";

    protected override void OnFirstFrame() => Allow(false);

    protected override void OnOverlapEnter(Collider other)
    {
        if (Node.IsActive && other.HasTag(targetTag)) Allow(true);
    }

    protected override void OnOverlapExit(Collider other)
    {
        if (Node.IsActive && other.HasTag(targetTag)) Allow(false);
    }

    private static void Allow(bool allowed) => InputManager_Action.inputManager?.forceAllowJump = allowed;
}

/// <summary>Lets the player through its object's collider, until told to recognise them.</summary>
public sealed class IgnorePlayerCollider : Behaviour
{
    public required ScriptableTransform player;

    public void Ignore() => SetIgnored(true);

    public void Recognise() => SetIgnored(false);

    protected override void OnCreate() => Ignore();

    private void SetIgnored(bool ignored)
    {
        if (player.Transform?.Get<Collider>() is { } theirs) Physics.Ignore(Node.Require<Collider>(), theirs, ignored);
    }
}
