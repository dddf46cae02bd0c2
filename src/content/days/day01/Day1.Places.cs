/*
 * Sets up what the player meets at each place on the first day. Script in the other half of the
 * class maps each Site to one of these methods, which registers people, talks, tips, closed ways
 * and cutscenes on the Level it is given. Conditions passed as lambdas are read later, so one
 * set-up follows the quest as it moves on; a plain value is read just once, during set-up.
 */
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

public static partial class Day1
{
    private static void Entrance(Level level)
    {
        level.Cutscene().Wait(0.6f).Say(Arrival);
        level.Tip("Tips/Move", InputActions.Horizontal, () => Arrival.IsPlayed && BorrowALight.IsActive, at: "MoveTip");
        level.Tip("Tips/Jump", InputActions.Jump, () => LightTheLanding.IsActive, at: "JumpTip");
        level.Tip("Tips/Shrine", InputActions.Interact, () => LightTheShrine.IsActive, at: "EntranceSave");

        level.Person(Fisher).Says(Taper).Says(GoOn, () => LightTheLanding.IsActive);
        level.Person(Tollkeeper).Says(Toll);
        level.Lamp("Lamp2", LightTheLamp);
        // Polls the shrine's own flag, whereas the lamp above is handed its quest event directly.
        level.Complete(LightTheShrine, once: () => Site.Entrance.Shrines[0].Bool);
        level.Cutscene(when: () => LightTheLanding.IsCompleted).Wait(0.6f).Say(LandingLit);

        // Town stays shut through two steps in turn, with a different line from Zaz for each.
        level.Close(Site.Town, NoLight, () => BorrowALight.IsActive);
        level.Close(Site.Town, StillDark, () => LightTheLanding.IsActive);
    }

    private static void Town(Level level)
    {
        // StandsAt gets a plain bool here, not a lambda, so the mayor's place is settled when Town
        // runs and does not change if the notebook is found afterwards.
        var mayor = level.Person(Mayor).StandsAt("Spot3", when: FetchTheNotebook.IsCompleted)
            .Says(AllIsWell, () => HearTheBell.IsCompleted);
        level.Person(Child).Says(Hiccup, () => HearTheBell.IsCompleted).Says(Coat);
        level.Person(Grocer).Says(Persimmons);
        level.Cutscene(at: "Gate").Walk("Mayor", right: -3.5f).Say(Welcome);

        // Silence ends with HearTheBell, which makes this condition false. Each change made on the
        // way is undone before or after that talk: the forced look up, the camera move and the
        // stopped music.
        level.Cutscene(at: "TownSave", when: () => HearTheBell.IsActive)
            .Walk("Square").Face(mayor.Node).Say(Countdown).Do(() => RevisedAudioManager.StopMusic(1.5f))
            .Pose("Cutscenes.ForceLookUp").Look("Square", up: 6).Wait(1).Do(Sounds.TideFailed).Wait(3)
            .Pose("Cutscenes.StopLookUp").LookBack().Say(Silence).Do(() => RevisedAudioManager.PlayMusic(3));
    }

    private static void House(Level level)
    {
        // Letter and NoBell have no condition here, and each carries a quest event of its own,
        // DeliverTheLetter and TellObo.
        level.Person(Lamplighter).Says(Letter).Says(NoBell)
            .Says(ThroughThere, () => FetchTheNotebook.IsActive)
            .Says(Hurry, () => HearTheBell.IsActive)
            .Says(GoodNight, () => GoToBed.IsActive);
        level.Lock("Workshop", NotYours, () => !DeliverTheLetter.IsCompleted);
        level.Find(Items.Notebook, "Workbench", FetchTheNotebook);
        level.Cutscene(when: () => HearTheBell.IsActive).Wait(0.6f).Say(Workbench);
        // Waits for the Workbench talk to have played, so the tip does not come up over it.
        level.Tip("Tips/Notebook", InputActions.NotebookMenu, () => Workbench.IsPlayed && HearTheBell.IsActive);
    }
}
