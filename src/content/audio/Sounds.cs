/*
 * Declares effects as static fields, each built by passing a path, and for a few a loop flag, to
 * Effect, which sets the clip, mixer group and name. The initializers run in the order of the text
 * before a field is first read, and they read Mixers.Effects, so the mixer groups exist by then.
 * Nothing here starts playback. A Sound is put to use elsewhere, for instance through
 * SoundBuilders, as an action, a varied event, a source or a member of a scene's sound set.
 */
using System.Runtime.CompilerServices;

namespace Orrwn.Content;

/// <summary>The effects. The first line of each score under <c>audio/effects</c> says what it is the sound of.</summary>
public static partial class Sounds
{
    // Player
    public static readonly Sound Dash = Effect("player/dash");
    public static readonly Sound Death = Effect("player/death");
    public static readonly Sound DoubleJump = Effect("player/double-jump");
    public static readonly Sound Heal = Effect("player/heal");
    public static readonly Sound HealCharge = Effect("player/heal-charge");
    public static readonly Sound Heron = Effect("player/heron");
    /// <summary>
    /// Numbered takes are separate Sounds, and nothing here chooses between them. Hit1.Varied(Hit2)
    /// would make an event from the two clips, with a volume from 0.85 to 1 and a pitch from 0.93
    /// to 1.07. It takes only the clips, so a loop flag or mixer group set here doesn't carry over.
    /// </summary>
    public static readonly Sound Hit1 = Effect("player/hit-1");
    public static readonly Sound Hit2 = Effect("player/hit-2");
    public static readonly Sound HitBlocked = Effect("player/hit-blocked");
    public static readonly Sound Hurt = Effect("player/hurt");
    public static readonly Sound Jump = Effect("player/jump");
    public static readonly Sound Roll = Effect("player/roll");
    public static readonly Sound Spirit = Effect("player/spirit");
    public static readonly Sound Swing1 = Effect("player/swing-1");
    public static readonly Sound Swing2 = Effect("player/swing-2");
    public static readonly Sound Swing3 = Effect("player/swing-3");
    public static readonly Sound Wake = Effect("player/wake");
    public static readonly Sound Whirl = Effect("player/whirl");

    // Interface
    public static readonly Sound MenuBack = Effect("interface/back");
    public static readonly Sound Banner = Effect("interface/banner");
    /// <summary>
    /// The "Menu" prefix belongs to the field and not to the path: this is the clip
    /// "effects/interface/close" in a Sound named "MenuClose". Look up a score by the string, since
    /// the two can differ.
    /// </summary>
    public static readonly Sound MenuClose = Effect("interface/close");
    public static readonly Sound MenuConfirm = Effect("interface/confirm");
    public static readonly Sound Hold = Effect("interface/hold");
    public static readonly Sound MenuMove = Effect("interface/move");
    public static readonly Sound NextLine = Effect("interface/next");
    public static readonly Sound MenuOpen = Effect("interface/open");
    public static readonly Sound PageLeft = Effect("interface/page-left");
    public static readonly Sound PageRight = Effect("interface/page-right");
    public static readonly Sound Pencil = Effect("interface/pencil");
    public static readonly Sound PromptIn = Effect("interface/prompt-in");
    public static readonly Sound PromptOut = Effect("interface/prompt-out");
    public static readonly Sound Purchase = Effect("interface/purchase");
    public static readonly Sound Refusal = Effect("interface/refusal");
    public static readonly Sound Save = Effect("interface/save");
    public static readonly Sound GameStart = Effect("interface/start");
    public static readonly Sound Tick = Effect("interface/tick");
    public static readonly Sound Typing = Effect("interface/typing");

    // Things
    public static readonly Sound BallBounce = Effect("things/ball-bounce");
    public static readonly Sound BallHit = Effect("things/ball-hit");
    public static readonly Sound BallThrow = Effect("things/ball-throw");
    public static readonly Sound Chest = Effect("things/chest");
    public static readonly Sound Coin = Effect("things/coin");
    public static readonly Sound DoorClose = Effect("things/door-close");
    public static readonly Sound DoorOpen = Effect("things/door-open");
    public static readonly Sound Ferry = Effect("things/ferry");
    public static readonly Sound Flashlight = Effect("things/flashlight");
    /// <summary>
    /// The loop flag makes this repeat until something stops it. Unlike Ambience.Bed, Effect
    /// doesn't set playOnInit, so looping alone doesn't ask for a start when a sound set is
    /// initialized.
    /// </summary>
    public static readonly Sound HotSpring = Effect("things/hot-spring", loop: true);
    public static readonly Sound Lamp = Effect("things/lamp");
    public static readonly Sound Mechanism = Effect("things/mechanism");
    public static readonly Sound PickUp = Effect("things/pick-up");
    public static readonly Sound Rustle = Effect("things/rustle");
    public static readonly Sound Shrine = Effect("things/shrine");
    public static readonly Sound Soak = Effect("things/soak");
    public static readonly Sound Splash = Effect("things/splash");
    public static readonly Sound TreeFall = Effect("things/tree-fall");
    public static readonly Sound WoodBreak = Effect("things/wood-break");
    public static readonly Sound WoodHit = Effect("things/wood-hit");

    // Weather
    public static readonly Sound Rain = Effect("weather/rain", loop: true);
    /// <summary>
    /// Rain loops as a continuous bed, while the thunder takes keep the default of loop = false and
    /// sound once for each time they are played.
    /// </summary>
    public static readonly Sound Thunder1 = Effect("weather/thunder-1");
    public static readonly Sound Thunder2 = Effect("weather/thunder-2");
    public static readonly Sound Thunder3 = Effect("weather/thunder-3");

    // Creatures
    public static readonly Sound ArrowHit = Effect("creatures/arrow-hit");
    public static readonly Sound ArrowShoot = Effect("creatures/arrow-shoot");
    public static readonly Sound BossCharge = Effect("creatures/boss-charge");
    public static readonly Sound BossDeath = Effect("creatures/boss-death");
    public static readonly Sound BossHurt = Effect("creatures/boss-hurt");
    public static readonly Sound BossRoar = Effect("creatures/boss-roar");
    public static readonly Sound BossSlam = Effect("creatures/boss-slam");
    public static readonly Sound BossSpit = Effect("creatures/boss-spit");
    public static readonly Sound BossTell = Effect("creatures/boss-tell");
    public static readonly Sound BowDraw = Effect("creatures/bow-draw");
    public static readonly Sound Cat = Effect("creatures/cat");
    public static readonly Sound Crow = Effect("creatures/crow");
    public static readonly Sound CrowAlarm = Effect("creatures/crow-alarm");
    public static readonly Sound Ghost = Effect("creatures/ghost");
    public static readonly Sound GhostTune = Effect("creatures/ghost-tune");
    public static readonly Sound ImpAttack = Effect("creatures/imp-attack");
    public static readonly Sound ImpDeath = Effect("creatures/imp-death");
    public static readonly Sound ImpHurt = Effect("creatures/imp-hurt");
    public static readonly Sound ImpNotice = Effect("creatures/imp-notice");
    public static readonly Sound ImpStep = Effect("creatures/imp-step");
    public static readonly Sound Wings = Effect("creatures/wings");

    // Bells
    public static readonly Sound Bell1 = Effect("bells/bell-1");
    /// <summary>
    /// The compiler doesn't check these paths. Repeating "bells/bell-1" here would still build, and
    /// would give two Sounds with different names and the same clip.
    /// </summary>
    public static readonly Sound Bell2 = Effect("bells/bell-2");
    public static readonly Sound Bell3 = Effect("bells/bell-3");
    public static readonly Sound Bell4 = Effect("bells/bell-4");
    public static readonly Sound RoundWon = Effect("bells/round-won");
    public static readonly Sound TideFailed = Effect("bells/tide-failed");
    public static readonly Sound TideToll = Effect("bells/tide-toll");
    public static readonly Sound TideTrue = Effect("bells/tide-true");
    public static readonly Sound WrongBell = Effect("bells/wrong");

    // Jingles
    public static readonly Sound AbilityJingle = Effect("jingles/ability");
    /// <summary>
    /// Jingles go to Mixers.Effects like the other sounds here, not to Mixers.Music, so they follow
    /// the volumes of Effects, Gameplay and Master and not that of the music group.
    /// </summary>
    public static readonly Sound HeartJingle = Effect("jingles/heart");
    public static readonly Sound ItemJingle = Effect("jingles/item");
    public static readonly Sound KeyItemJingle = Effect("jingles/key-item");
    public static readonly Sound NewDayJingle = Effect("jingles/new-day");
    public static readonly Sound QuestCompletedJingle = Effect("jingles/quest-completed");
    public static readonly Sound QuestStartedJingle = Effect("jingles/quest-started");
    public static readonly Sound SleepJingle = Effect("jingles/sleep");
    public static readonly Sound VictoryJingle = Effect("jingles/victory");

    /// <summary>
    /// Leave name out when calling this: the compiler supplies the name of the field being
    /// initialized. Dash passes "player/dash" and gets the clip "effects/player/dash", no loop, and
    /// the name "Dash". A call from inside another helper would pick up that helper's name instead,
    /// unless the helper took the caller's name and handed it on. Write loop by name, as Rain does,
    /// to keep the declarations readable. A change to the mixer group here moves all the sounds
    /// built through this method.
    /// </summary>
    private static Sound Effect(string score, bool loop = false, [CallerMemberName] string name = "") =>
        new Sound { clip = AudioClip.Of($"effects/{score}"), loop = loop, mixerTag = Mixers.Effects }.Named(name);
}
