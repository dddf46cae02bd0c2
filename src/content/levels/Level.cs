namespace Orrwn.Content;

/// <summary>
/// One place on one day, while its scene is built. It comes with the player, the companions, the interface and all that the
/// map's markers imply; the lasting scripts and then the day furnish it.
/// </summary>
public sealed partial class Level
{
    private readonly Node hud;

    private Level(Node scene, StoryDay day, Site site)
    {
        (Scene, Day, Site) = (scene, day, site);
        scene.AddManagers();
        Place = Place.Build(scene, site.Name, day.Light);
        var start = Place.Has("Start") ? "Start" : ArrivalMarkers.First();
        (Player, Camera) = Place.AddPlayer(start, FacesRightAt(start));
        Zaz = Place.Has(ZazWaits) ? Place.AddWaitingZaz(ZazWaits) : scene.AddZaz();
        Rovaduva = scene.AddRovaduva();
        Rooms = AddRooms();
        SetUp = AddSetUp();
        (Music, Ambience) = PlaceAudio.Of(site.Name);
        hud = Hud.AddTo(scene);
        Menus = GameMenus.AddTo(scene);
        DialogBox.AddTo(scene, day.Container);
    }

    public Node Scene { get; }
    public StoryDay Day { get; }
    public Site Site { get; }
    public Place Place { get; }
    public Ruzaz Player { get; }
    public CameraRig Camera { get; }
    public FollowingZaz Zaz { get; }

    /// <summary>She is there once the player has the bracelet.</summary>
    public FollowingRovaduva Rovaduva { get; }

    public LevelSetUpManager SetUp { get; }
    public MenuStack Menus { get; }

    /// <summary>The place's own tune, unless a script sets another, or none.</summary>
    public AudioClip? Music { get => SetUp.LevelMusic; set => SetUp.LevelMusic = value; }

    public Sound Ambience { get; set; }

    /// <summary>Whether Lamp Night has yet to put things right.</summary>
    public bool IsBeforeTheRain => Day.Light != Daylight.Spring;

    /// <summary>A new, empty object at the foot of a marker, shifted by so many units.</summary>
    public Node At(string marker, float right = 0, float up = 0) => Place.At(marker, right, up);

    /// <summary>For a cutscene that ends the level.</summary>
    public void HideHud() => hud.Active = false;

    /// <summary>Makes a call when a condition comes to hold, or at the start if it holds already.</summary>
    public Watcher When(Func<bool> condition, System.Action then, System.Action? otherwise = null) => Scene.Child("Watcher")
        .Add(new Watcher { Condition = condition, OnTrue = [then], OnFalse = otherwise is null ? [] : [otherwise] });

    /// <summary>Completes a step as soon as a condition holds while the step is active.</summary>
    public Watcher Complete(QuestEvent step, Func<bool> once) => When(() => step.IsActive && once(), step.Execute);

    /// <summary>Has an object there only while a condition holds.</summary>
    public Node Only(Node node, Func<bool> when)
    {
        Scene.Child(node.Name + " presence").Add(new Presence { Target = node, Condition = when });
        return node;
    }

    /// <summary>Whether the player is inside a rectangular marker, or within a few steps of a point.</summary>
    public Func<bool> PlayerAt(string marker)
    {
        var area = ReachOf(marker);
        return () => area.Contains(Player.Node.Position.XY());
    }

    /// <summary>Whether a step of some day's quest lies behind the player: done today, or on a day that is over.</summary>
    public Func<bool> Since(QuestEvent step)
    {
        var day = Story.Days.Single(day => day.Quest == step.parentQuest);
        return () => Day == day ? step.IsCompleted : Day.Number > day.Number;
    }

    /// <summary>The colour that the day's light gives to a prop that stands at a marker.</summary>
    public Color TintAt(string marker) => BoundsAround(marker).Properties.Flag("indoors") ? Day.Light.Indoors : Day.Light.Ambient;

    internal static void Build(Node scene, StoryDay day, Site site)
    {
        var level = new Level(scene, day, site);
        level.FollowProgress();
        level.AddWays();
        level.AddShrines();
        level.AddDangers();
        level.AddTreasure();
        foreach (var script in Story.Lasting.Where(script => day.Number >= script.FromDay)) script.Furnish(level);
        level.IsFurnishingToday = true;
        day.Furnish(level);
        level.AddShops();
        scene.AddSoundSet(level.Ambience);
        if (!day.IsUnderway) DayPanel.AddTo(scene, day);
    }

    /// <summary>A rectangular marker, or a few steps to either side of a point and a double jump above it.</summary>
    private Rect AreaOf(string marker) => Place.Marker(marker) switch
    {
        { Points: [var foot] } => new Rect(foot - new Vector2(2.5f, 0), foot + new Vector2(2.5f, 12)),
        var shape => shape.Area,
    };

    private Rect ReachOf(string marker) => AreaOf(marker).Grown(0.5f);

    /// <summary>Abilities, hearts and company are not saved as such: they follow from what is.</summary>
    private void FollowProgress()
    {
        Combat.SetHearts(Gifts.Hearts);
        Items.OmamoriCharges.Add(Items.OmamoriCharges.maxAmount);
        Unlock(Abilities.Bat, () => SaveManager.Has_KeyItem_Bat);
        Unlock(Abilities.Dash, () => SaveManager.Has_KeyItem_Bracelet, Rovaduva.EnableDash);
        Unlock(Abilities.Heal, () => SaveManager.Has_KeyItem_Omamori);
        Unlock(Abilities.Roll, () => Gifts.Roll.IsSet);
        Unlock(Abilities.DoubleJump, () => Gifts.DoubleJump.IsSet);
        Unlock(Abilities.Rain, () => Gifts.Rain.IsSet, Rovaduva.EnableDisableRainAbility);
        Only(Rovaduva.Node, () => SaveManager.Has_KeyItem_Bracelet);
        When(() => Items.Notebook.IsOwned, () => SaveManager.Has_KeyItem_Notebook = true);

        // The dash and the rain go by the spirit's leave rather than by their own flags, so she is told as well.
        void Unlock(Ability ability, Func<bool> gained, Action<bool>? lend = null)
        {
            Grant(gained());
            When(gained, () => Grant(true));

            void Grant(bool given)
            {
                ability.BoolField = given;
                lend?.Invoke(given);
            }
        }
    }
}
