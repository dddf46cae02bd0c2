/*
 * Sets up the playable scene that the foe tests share. At builds the map, puts the player in it,
 * wires up respawning and hazards, and lets the caller's furnish callback add the foes. Marker
 * makes shapes for foes that the map itself does not place.
 */
namespace Orrwn.Tests;

/// <summary>
/// A real place with the armed player in it, who comes back to life where they began, and nothing of the story.
/// </summary>
public static class Field
{
    /// <summary>
    /// The order matters: AddRespawn and the camera need the player and the place, and furnish
    /// comes last, when both exist. A second is then played, so whatever furnish assigns is set
    /// before the caller gets the game.
    /// </summary>
    public static TestGame At(string map, Vector2 foot, Action<Place> furnish, int seed = 1, int hearts = 4,
        Daylight? light = null) =>
        TestGame.On(scene =>
        {
            scene.AddManagers();
            Combat.SetHearts(hearts);
            var place = Place.Build(scene, map, light ?? Daylight.Morning);
            var player = Ruzaz.AddTo(scene, foot);
            CameraRig.AddTo(scene, player, place.Bounds.Select(bounds => bounds.Area));
            scene.AddRovaduva(lendsRain: true);
            scene.AddSoundSet();
            AddRespawn(place, player);
            Abilities.Bat.IsEnable = Abilities.Roll.IsEnable = true;
            Abilities.DoubleJump.IsEnable = map is not ("Neighborhood" or "Susuki");
            furnish(place);
        }, seed).Wait(1);

    /// <summary>A marker that no map has.</summary>
    public static MapShape Marker(string name, params Vector2[] points) =>
        new(name, "", points, IsClosed: points.Length > 2, new(new Dictionary<string, string>()));

    /// <summary>
    /// Called after the player is added, since it hangs the check point manager on the player's
    /// node.
    /// </summary>
    private static void AddRespawn(Place place, Ruzaz player)
    {
        player.Node.Add(new PlayerCheckPointManager
        {
            DisableInput = PlayerVars.DisableInput,
            playerSprite_Data = PlayerVars.Sprite,
            playerRigidbody_Data = PlayerVars.Body,
            playerAnimator_Data = PlayerVars.Animator,
            lastCheckPoint = new(),
            lastCheckPointRoom = new(),
            checkPointFlipX = new(),
            lastCheckPointForSpecialDamage = new(),
            checkPointFlipXForSpecialDamage = new(),
            OnDie = Combat.Died,
            OnTakeSpecialDamage = Combat.FellIntoHazard,
            onRevive = [Combat.Revive],
        });
        foreach (var hazard in place.Markers("Hazard"))
        {
            // The node sits at the centre of the hazard's area, so a box of that area's size
            // covers it without an offset.
            place.Scene.Child(hazard.Name, hazard.Area.Centre.X, hazard.Area.Centre.Y).With(
                new BoxCollider { IsTrigger = true, Size = hazard.Area.Size },
                new OnOverlapEnterTrigger { ToTrigger = [[Combat.Drown.Execute]] }).Layer = Layers.Triggers;
        }
    }
}
