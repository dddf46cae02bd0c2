namespace Orrwn.Game;

/// <summary>Branches on whether the player owns enough of every listed item.</summary>
public sealed class ItemCheck : ProgressCheck
{
    public List<Item> items = [];
    public int amount = 1;
    public SceneEvent onAllItemsOwned = [], onCheckFail = [];

    protected override bool Holds => items.TrueForAll(item => item.amount >= amount);
    protected override (SceneEvent, SceneEvent) Outcomes => (onAllItemsOwned, onCheckFail);

    public override void Check() => DecideAfter(Wait.EndOfFrame);
}
