/*
 * Plays the first day from its opening scene to bed as one ordered run, with assertions between
 * the steps. The steps build on each other: the talk with the lamplighter gives up the letter and
 * unlocks the workshop, and the notebook fetched there is what Tab then opens. Midway the game
 * restarts from a shrine save, so the evening runs on restored state and also depends on saving
 * having worked.
 */
namespace Orrwn.Tests;

public sealed class Day1Tests() : DayWalkthrough(1)
{
    protected internal override void Play(Walkthrough you)
    {
        // The notebook stays shut until it has been fetched.
        you.Game.Press(Key.Tab).Wait(0.4f);
        Assert.False(MenuManager.inNotebookMenu || Time.Scale == 0, "The notebook opened.");
        you.TalkTo(Cast.Fisher, choices: 1).Did(Day1.BorrowALight);
        you.Use("Lamp2").Did(Day1.LightTheLamp).Game.Wait(1);
        // Must be checked before SaveAtShrine, which is the step that kneels.
        Assert.False(Day1.LightTheShrine.IsCompleted, "The shrine counts as lit before she has knelt at it.");
        you.SaveAtShrine().Did(Day1.LightTheLanding);
        you.GoTo(Site.Town, Site.House).Did(Day1.AskTheWay);
        // The workshop stays shut until the letter is delivered.
        Assert.Equal(you.Marker("WorkshopDoor").X, you.Use("WorkshopDoor").Pilot.Foot.X, tolerance: 1);
        you.TalkTo(Cast.Lamplighter).Use("WorkshopDoor").WalkTo("Workbench").Did(Day1.FetchTheNotebook);
        Assert.False(Items.Letter.IsOwned);
        you.Game.Until(() => ShowsTip(you.Game), within: 8);
        Assert.IsType<NotebookMenu>(you.Game.Press(Key.Tab).Wait(0.4f).Find<MenuManager>().Top);
        Assert.Null(you.Game.Press(Key.Tab).Wait(0.4f).Find<MenuManager>().Top);

        you.Use("WorkshopExit").SaveAtShrine();
        // Read before the restart, to compare the loaded session with the one that saved.
        var (position, characters) = (you.Pilot.Foot, SaveManager.Instance!.SaveString_CharacterEntries);
        you.RestartAndContinue();
        Assert.Equal(("Day_1_House", characters), (Stage.SceneName, SaveManager.Instance!.SaveString_CharacterEntries));
        Assert.Equal(0, Vector2.Distance(position, you.Pilot.Foot), tolerance: 0.1f);
        Assert.True(Day1.HearTheBell.IsActive && Items.Notebook.IsOwned && Site.Entrance.Shrines[0].Bool);

        you.GoTo(Site.Town).WalkTo("Square").Did(Day1.HearTheBell);
        you.GoTo(Site.House);
        // The tip was shown once already, before the restart, and must not return.
        Assert.False(ShowsTip(you.Game.Wait(3)));
        // In bed she lies facing left, her figure raised off the floor onto it, and casts no shadow below.
        var (lifts, looks) = (new List<float>(), new HashSet<(bool FacesRight, bool Shadow)>());
        void InBed()
        {
            if (PlayerVars.Animator.Animator is not { } figure || !figure.IsIn("Sleep")) return;
            // Adding HalfHeight turns the figure's local height into a lift above the floor, so a
            // local Y of -HalfHeight counts as 0.
            lifts.Add(figure.Node.LocalPosition.Y + Ruzaz.HalfHeight);
            looks.Add((PlayerVars.Sprite.value!.FlipX, figure.Node.Parent!.Find("Shadow")!.Active));
        }
        you.Game.AfterFrame += InBed;
        you.TalkTo(Cast.Lamplighter).Sleep();
        you.Game.AfterFrame -= InBed;
        // The set folds equal frames together, so one differing frame in bed adds a second entry
        // and fails this.
        Assert.Equal([(false, false)], looks);
        Assert.InRange(lifts.Min(), 0, 1.1f);
        Assert.Equal(1.1f, lifts.Max(), tolerance: 0.01f);
        Assert.Equal(7, SaveManager.MaxDiaryEntry);
        Assert.Equal(0, Vector2.Distance(you.Marker("Start"), you.Pilot.Foot), tolerance: 1); // by the bed, not at the door
    }

    private static bool ShowsTip(TestGame game) => game.VisibleLabels.Exists(label => label.Term == "Tips/Notebook");
}
