namespace Orrwn.Content;

/// <summary>Attacks that are objects of their own for a moment, for pools. Sizes are those of the box that hurts.</summary>
public static class Hazards
{
    private const string Picture = "Picture", Warning = "Warning";

    /// <summary>The unseen reach of a blow that a figure is shown dealing.</summary>
    public static Template Blow(Vector2 size, float seconds) => new(nameof(Blow), node =>
    {
        AddHarm(node, size, Vector2.Zero);
        node.AddPassingPicture(null, new(Clip.Once(seconds).Cue(seconds, "Gone").As("Live")));
    });

    /// <summary>Ground that is marked for a while, until the boss itself comes down on it.</summary>
    public static Template Impact(Vector2 size, float warning) =>
        Marked(size, warning, lasts: 0.15f, art: null, Bursts.Dust, Sounds.BossSlam, clip => clip);

    /// <summary>Something that falls from above the view onto its mark.</summary>
    public static Template Fall(string art, Burst debris, Sound sound, float warning = 1) =>
        Marked(new(1.8f, 2.4f), warning, lasts: 0.12f, art, debris, sound, clip => clip
            .Drive((picture, fallen) => picture.LocalPosition = new(0, 15 * (1 - fallen * fallen), 0), (warning - 0.55f, 0),
                (warning + 0.03f, 1))
            .Fade((warning - 0.55f, 0), (warning - 0.5f, 1), (warning + 0.05f, 1), (warning + 0.1f, 0)));

    /// <summary>Something that shoots up out of its mark, and sinks again.</summary>
    public static Template Spout(string art, Vector2 size, Burst debris, Sound sound, float warning = 0.85f) =>
        Marked(size, warning, lasts: 0.4f, art, debris, sound, clip => clip
            .ScaleY((0, 0), (warning - 0.3f, 0), (warning - 0.06f, 0.12f), (warning + 0.04f, 1.12f), (warning + 0.14f, 1),
                (warning + 0.4f, 1), (warning + 0.6f, 0)));

    /// <summary>Something that swells harmlessly for a moment, and then runs along the floor and out of the arena.</summary>
    public static Template Wave(string art, Vector2 size, float speed)
    {
        const float Swell = 0.5f, Run = 32, Beat = 0.12f;
        var seconds = Swell + Run / speed;
        var heaving =
            Enumerable.Range(0, (int)(Run / speed / Beat)).Select(beat => (Swell + beat * Beat, 1.04f - beat % 2 * 0.1f));
        return Flung(art, size, new(0, size.Y / 2), Clip.Once(seconds).Steady()
            .X((Swell, 0), (seconds, -Run))
            .ScaleY([(0, 0.1f), .. heaving, (seconds, 0)])
            .Switch((wave, hurts) => wave.Require<Collider>().Enabled = hurts, (0, false), (Swell, true), (seconds, false)));
    }

    /// <summary>Something that skims out along the floor and comes back high overhead.</summary>
    public static Template Boomerang(string art, float seconds) => Flung(art, new(3.6f, 1), new(0, 0.3f), Clip.Once(seconds)
        .X((0, -2), (0.5f * seconds, -21), (seconds, 0))
        .Y((0, 3), (0.1f * seconds, 0.7f), (0.42f * seconds, 0.7f), (0.65f * seconds, 7), (seconds, 10.6f))
        .Turn([.. Enumerable.Range(0, 13).Select(beat => (beat * seconds / 12, beat % 2 == 0 ? -7f : 7))]));

    private static Template Marked(
        Vector2 size, float warning, float lasts, string? art, Burst debris, Sound sound, Func<Clip, Clip> show)
    {
        var seconds = warning + 0.9f;
        var marking = Clip.Once(seconds).Steady().Cue(warning, "Live").Cue(warning + lasts, "Spent").Cue(seconds, "Gone")
            .On(Warning).Fade((0, 0), (0.1f, 0.9f), (warning / 2, 0.55f), (warning, 1), (warning + 0.15f, 0))
            .ScaleX((0, 0), (0.12f, size.X / 4)).ScaleY((0, 0.4f), (warning, 1));
        var graph = new AnimatorGraph(show(marking.On(Picture)).As("Strike"));
        return new(art ?? nameof(Impact), node =>
        {
            var box = AddHarm(node, size, new(0, size.Y / 2));
            box.Enabled = false;
            node.Child(Warning)
                .Add(new SpriteRenderer(Sprite.Of("foes/attacks#warning")) { Alpha = 0, SortingOrder = Enemy.SortingOrder + 1 });
            node.Child(Picture)
                .Add(new SpriteRenderer(art is null ? null : Sprite.Of(art)) { SortingOrder = Ruzaz.SortingOrder + 2 });
            node.Add(new OnDeactivateTrigger { useUnscaledDeltaTime = true, ToTrigger = [[() => box.Enabled = false]] });
            node.Add(new Animator { Graph = graph })
                .On("Live", () => box.Enabled = true).On("Live", debris.AddTo(node).Play).On("Live", sound.Play)
                .On("Spent", () => box.Enabled = false).On("Gone", () => node.Active = false);
        });
    }

    private static Template Flung(string art, Vector2 size, Vector2 offset, Clip flight)
    {
        var graph = new AnimatorGraph(flight.Cue(flight.Length, "Gone").As("Flight"));
        return new(art, node => AddHarm(node.AddPassingPicture(art, graph).Node, size, offset));
    }

    private static BoxCollider AddHarm(Node node, Vector2 size, Vector2 offset)
    {
        node.Layer = Layers.EnemyAttacks;
        return node.With(new Harm { Hurt = Combat.Hurt }).Add(new BoxCollider { IsTrigger = true, Size = size, Offset = offset });
    }
}
