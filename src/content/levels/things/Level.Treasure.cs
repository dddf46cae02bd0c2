namespace Orrwn.Content;

// Coins, chests, things to pick up, and hot springs.
public sealed partial class Level
{
    private const int CoinsInAChest = 3;
    private const float CoinSpacing = 1.7f;

    private static readonly AnimatorGraph Knocked = new(
        Clip.Still.As("Still"),
        Clip.Once(0.3f).Turn((0, 0), (0.06f, 9), (0.16f, -6), (0.3f, 0))
            .ScaleY((0, 0.8f), (0.12f, 1.12f), (0.3f, 1)).As("Hit").Then("Still"));

    private static readonly AnimatorGraph Hovering = new(Clip.Loop(2.2f).Y((0, 1), (1.1f, 1.35f), (2.2f, 1)).As("Hover"));

    private readonly Dictionary<string, Chest> chests = [];

    /// <summary>Puts an item into a chest, beside its coins.</summary>
    public void Hide(NormalItem item, string inChest) => chests[inChest].OnDie.Add(() => Gifts.Give(item));

    /// <summary>
    /// Leaves an item hovering over a marker until it is touched. With a step, it is there only while that step is active, and
    /// taking it completes the step; without one, it is there while the player does not have it.
    /// </summary>
    public void Find(NormalItem item, string marker, QuestEvent? step = null) =>
        Leave(item, marker, isThere: step is null ? () => !item.IsOwned : () => step.IsActive, step);

    /// <summary>
    /// Leaves what an errand is after, to be come upon whether or not it has been asked for. Having it begins the errand, if
    /// need be, and completes the errand's first step.
    /// </summary>
    public void Lose(NormalItem item, string marker, QuestEvent search)
    {
        var errand = search.parentQuest!;
        Leave(item, marker, isThere: () => !item.IsOwned && !search.IsCompleted);
        When(() => item.IsOwned && !errand.IsBegun, errand.ActivateQuest);
        Complete(search, once: () => item.IsOwned);
    }

    /// <summary>The hot spring at the map's marker. The first soak gives a heart, and every soak mends.</summary>
    /// <param name="index">Its number in the save.</param>
    public void HotSpring(int index)
    {
        const string marker = "HotSpring";
        var spring = Spot(marker, height: 4);
        spring.Node.AddPicture("props/hot-spring#back", TintAt(marker));
        spring.Node.AddPicture("props/hot-spring#front", TintAt(marker), Ruzaz.SortingOrder + 1);
        spring.Node.AddSource(Sounds.HotSpring, positional: true, playing: true);
        var gleam = spring.Node.Child("Gleam", y: 0.8f);
        gleam.AddGleam(size: 2.4f);
        var unvisited = spring.Node.Add(new OnsenCheck { onsen = index, onOnsenVisited = [() => gleam.Active = false] });

        var first = Soak().Do(() => Player.Controller.SaveOnsen(index)).Do(unvisited.Check).Do(Sounds.HeartJingle.Play)
            .Do(Combat.GainHeart).Say(Everywhere.FirstSoak).Pose("Idle");
        spring.Plays(first, () => SaveManager.Instance?.Onsens.Contains(index) == false).Plays(Soak().Pose("Idle"));

        Staging Soak() => Staging().Walk(marker).Pose("Bathe").Do(Sounds.Soak.Play).Wait(2).Do(Combat.Revive);
    }

    private void Leave(NormalItem item, string marker, Func<bool> isThere, QuestEvent? step = null)
    {
        var find = At(marker);
        var picture = find.Child("Item").Add(new SpriteRenderer(item.Picture));
        picture.Node.LocalScale = new(0.6f);
        picture.Node.Add(new Animator { Graph = Hovering });
        picture.Node.AddGleam(size: 1.9f);
        var sparkle = Bursts.Sparkle.AddTo(At(marker), y: 1.2f);

        var reach = Rect.Around(find.Position.XY() + new Vector2(0, 1.3f), new(2.4f, 4));
        Only(find, isThere);
        When(() => reach.Contains(Player.Node.Position.XY()) && isThere() && Interaction.PlayerIsFree, () =>
        {
            sparkle.Play();
            Sounds.PickUp.Play();
            Gifts.Give(item);
            step?.Execute();
        });
    }

    private void AddTreasure()
    {
        foreach (var marker in Place.Markers("Chest")) chests[marker.Name] = AddChest(marker.Name);
        foreach (var line in Place.Markers("Coins"))
        {
            var points = Along(line.Points).ToList();
            foreach (var (index, point) in points.Index())
            {
                var value = index == points.Count / 2 ? DenominativeValue.Ten_Yen : DenominativeValue.One_Yen;
                Coins.Hang(InRoom(Scene.Child("Coin", point.X, point.Y)), value);
            }
        }
    }

    private static IEnumerable<Vector2> Along(IReadOnlyList<Vector2> line) => line.Zip(line.Skip(1)).SelectMany(leg =>
    {
        var count = Math.Max(1, (int)(Vector2.Distance(leg.First, leg.Second) / CoinSpacing));
        return Enumerable.Range(0, count).Select(i => Vector2.Lerp(leg.First, leg.Second, (float)i / count));
    }).Append(line[^1]);

    private Chest AddChest(string marker)
    {
        var node = At(marker);
        (node.Layer, node.Tag) = (Layers.Targets, Combat.HittableTag);
        var picture = node.AddPicture("props/chest#closed", TintAt(marker));
        var animator = picture.Node.Add(new Animator { Graph = Knocked });
        var target = node.Add(new BoxCollider { IsTrigger = true, Size = new(2, 1.8f), Offset = new(0, 0.9f) });
        var splinters = Bursts.WoodDebris.AddTo(node, y: 0.8f);
        var opened = Marks.Of(Site, marker).Dialog;
        node.Add(new DialogCheck { chapter = Marks.Container, dialogsToCheck = [opened], onAllDialoguesCompleted = [ShowOpen] });
        var chest = node.Add(new Chest
        {
            maxHealth = 2,
            currentHealth = 2,
            saveInDialog = opened,
            OnTakeDamage = [() => animator.Play("Hit", from: 0), Sounds.WoodHit.Play, splinters.Play],
            OnDie =
            [
                ShowOpen, new Hoard(Scene, DenominativeValue.Ten_Yen, CoinsInAChest).GiveFrom(node.Child("Hoard", y: 1)),
                Sounds.Chest.Play, Bursts.Sparkle.AddTo(node, y: 1).Play, Achievements.FirstChest.Execute,
            ],
        });
        node.Add(new OnOverlapEnterTrigger { Tag = Combat.BatTag, ToTrigger = [[() => chest.TakeDamage(1)]] });
        return chest;

        void ShowOpen() => (picture.Sprite, target.Enabled) = (Sprite.Of("props/chest#open"), false);
    }
}
