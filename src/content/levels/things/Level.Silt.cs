namespace Orrwn.Content;

// Heaps of silt, which only the rain shifts.
public sealed partial class Level
{
    private static readonly AnimatorGraph Slumped = new(
        Clip.Loop(3.2f).ScaleY((0, 1), (1.6f, 1.05f), (3.2f, 1)).Flip(1, Sprite.Of("props/silt-heap#smug"))
            .As("Smug").To("Wet", when: heap => heap.Flag("Wet")),
        Clip.Loop(0.2f).Turn((0, -1.5f), (0.1f, 1.5f), (0.2f, -1.5f)).Flip(1, Sprite.Of("props/silt-heap#wet"))
            .As("Wet").To("Smug", when: heap => !heap.Flag("Wet")));

    /// <summary>A heap that sits on a marker until a step is done. Rain does it, while the step is active.</summary>
    public Spot SiltHeap(string marker, QuestEvent step)
    {
        var spot = Spot(marker, height: 4.6f);
        var heap = spot.Node.Child("Heap");
        var picture = heap.AddPicture("props/silt-heap#smug", Color.Lerp(TintAt(marker), Color.White, 0.5f));
        var clods = Bursts.SiltDebris.AddTo(At(marker), y: 0.6f);
        var washable = heap.Add(new Washable
        {
            Animator = picture.Node.Add(new Animator { Graph = Slumped }),
            Rain = Player.Rain,
            OnWet = [Sounds.ImpNotice.Play, Bursts.Splash.AddTo(At(marker), y: 3).Play],
            OnWashed = [Sounds.Splash.Play, Sounds.ImpDeath.Play, clods.Play, step.Execute],
        });
        When(() => step.IsActive, () => washable.Enabled = true, otherwise: () => washable.Enabled = false);
        Only(spot.Node, () => !step.IsCompleted);
        return spot;
    }
}
