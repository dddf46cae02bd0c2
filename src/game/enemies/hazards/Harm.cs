namespace Orrwn.Game;

/// <summary>Hurts the player on touch, while it is enabled.</summary>
public sealed class Harm : Behaviour
{
    public required Action Hurt;

    protected override void OnOverlapEnter(Collider other) => Touch(other);

    protected override void OnOverlapStay(Collider other) => Touch(other);

    protected override void OnContactEnter(Contact contact) => Touch(contact.Other);

    private void Touch(Collider other)
    {
        if (!Enabled || !other.HasTag("Player") || DialogsHandler.inDialog || PlayerCheckPointManager.IsRespawning) return;

        // A blow knocks the player backwards, which must be away from what dealt it.
        PlayerController.Instance?.Sprite.FlipX = Node.Position.X > other.Node.Position.X;
        Hurt.Execute();
    }
}
