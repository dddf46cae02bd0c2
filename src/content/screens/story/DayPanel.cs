/*
 * Puts a title card over a scene as a day starts, and begins the day when it is done. A timed
 * sequence starts by itself, shuts off the menu and darkens the card, then Dawn fades in the art
 * and plays the panel that shows the text. The panel's completion frees the menu, calls day.Begin
 * and hides the canvas, so the day waits on that panel.
 */
namespace Orrwn.Content;

/// <summary>A day's title card: the belfry, the day's name, and a lantern for each day until the great tide.</summary>
public static class DayPanel
{
    private const int DaysToTheTide = 10;

    /// <summary>Long enough for the loading screen to go.</summary>
    private const float StartsAfter = 0.55f;

    /// <summary>
    /// Dark holds the art at alpha 0. Dawn keeps it there until 0.3 seconds, then brings it to 1 at
    /// 1.4, while the art rises 24 units.
    /// </summary>
    private static readonly AnimatorGraph Dawning = new(
        Clip.Loop(1).Drive<Group>((group, alpha) => group.Alpha = alpha, (0, 0)).As("Dark"),
        Clip.Once(1.4f).Drive<Group>((group, alpha) => group.Alpha = alpha, (0.3f, 0), (1.4f, 1))
            .Y((0, -24), (1.4f, 0)).As("Dawn"));

    public static void AddTo(Node scene, StoryDay day)
    {
        var canvas = scene.AddCanvas("DayPanel", CanvasOrder.Loading - 1);
        var card = canvas.Child("Card").With(new Group());
        var night = card.Add(new Image { Color = Palette.Ink });
        var art = card.Child("Art").With(new Group { Alpha = 0 });
        art.Element("Belfry", 760, 460).CentredAt(Anchors.Centre, 0, 200).Picture("ui/day-card");
        var lanterns = art.Row("Lanterns", 10).CentredAt(Anchors.Centre, 0, -340);
        for (var each = 1; each <= DaysToTheTide; each++)
        {
            // On day 3, lanterns 1 to 3 are bright, 4 to 10 are faint, and the third alone swings.
            var tint = each <= day.Number ? Color.White : Palette.Mauve.WithAlpha(0.55f);
            var lantern = lanterns.Element("Lantern", 72, 72).Picture("ui/lantern", tint);
            if (each == day.Number) lantern.Node.Add(new Dangle { Degrees = 9, Period = 1.6f });
        }

        var text = card.Element("Text", 1500, 240).CentredAt(Anchors.Centre, 0, -160)
            .Title(null, 120, Palette.Cream.WithAlpha(0));
        text.Text = Localisation.Translate($"DayNames/{day.Number}");
        // A day without quest events gets its name only.
        if (day.Quest.questEvents.Count > 0)
            text.Text += $"<br><size=42%><color=#ffc765>{Localisation.Translate(day.Quest.titleKey)}</color></size>";

        var animator = art.Add(new Animator { Graph = Dawning, RealTime = true });
        var panel = card.Add(new UI_DayPanel
        {
            dayText = text,
            timeBeforeTextFadeIn = 1,
            fadeDuration = 0.6f,
            showDuration = 1.8f,
            OnCompleted = [() => MenuManager.Required.DisableMenu = false, day.Begin, () => canvas.Active = false],
        });
        canvas.Add(new ScriptedSequence
        {
            startAutomatically = true,
            events =
            [
                new(0, [() => MenuManager.Required.DisableMenu = true, Darken]),
                new(StartsAfter, [Dawn, Sounds.NewDayJingle.Play]),
            ],
        });

        // The card rises out of black, and the curtain that it follows is ink.
        void Darken() =>
            Tween.Start(card, 0, 1, StartsAfter - 0.1f, share => night.Color = Color.Lerp(Palette.Ink, Color.Black, share));

        void Dawn()
        {
            // The darkening lasts 0.55 - 0.1 = 0.45 seconds, so it is over by now and can't
            // overwrite this colour.
            night.Color = Palette.Ink;
            panel.Play();
            animator.Play("Dawn");
        }
    }
}
