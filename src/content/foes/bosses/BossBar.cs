namespace Orrwn.Content;

/// <summary>A boss's name and health along the bottom of the screen, and the hint that shows while rain would undo it.</summary>
internal static class BossBar
{
    /// <summary>The animation state in which a boss is open to the rain.</summary>
    public const string Exposed = "Exposed";

    public static void AddTo(Node scene, BossFight fight, BossKind kind, Animator figure)
    {
        var canvas = scene.AddCanvas("BossBar", CanvasOrder.Hud).GivesWayToMenus();
        var fader = canvas.Child("Bar").AddFader(realTime: false);
        var plate = fader.Node.Element("Plate", 1000, 60).At(Anchors.Bottom, 0, 36).Plate(Palette.Ink).Node;
        var groove = plate.Inset("Groove", 40, 18).Pill(Palette.Plum).Node;
        var bar = canvas.Add(new BossHealthBar
        {
            canvas = canvas.Require<Canvas>(),
            enemyHeath = fight.Health,
            fader = fader,
            grayBar = groove.Child("Lost").Pill(Palette.Cream),
            redBar = groove.Child("Left").Pill(Palette.Red),
            duration = 0.25f,
        });
        plate.Element("Name", 460, 64).CentredAt(Anchors.Top, 0, 22).Plate(Palette.Teal).Node
            .Inset("Text", 36, 6).Title($"Bosses/{kind.Name}", 40, Palette.Cream);
        fight.OnBegin.Add(bar.Show);
        fight.OnCalledOff.Add(() => bar.Hide(0.2f));
        if (!figure.HasState(Exposed)) return;

        var hint = canvas.Child("Hint").AddFader(realTime: false);
        hint.Node.Hint("Bosses/CallRain", size: 38).Node.Parent!.At(Anchors.Top, 0, -150);
        foreach (var state in kind.Graph.States)
            figure.OnEntering(state.Name, state.Name == Exposed ? () => hint.FadeIn(0.2f) : Hide);

        void Hide()
        {
            if (hint.canvasGroup.Alpha > 0) hint.FadeOut(0.2f);
        }
    }
}
