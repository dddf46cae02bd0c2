namespace Orrwn.Tests;

/// <summary>Watches that the player stays within the map, and that the arcade's hare stays near its screen.</summary>
internal sealed class WorldsEdge
{
    /// <summary>A jump may carry above the picture, and a fall goes a little below it before the water takes over.</summary>
    private const float Margin = 12;

    private Node? scene;
    private Rect world;

    public void Check()
    {
        if (SaveManager.Instance is not { IsLoading: false }) return;
        if ((PlayerController.Instance?.Node ?? rg_GameManager.Instance?.player) is not { } player) return;
        if (scene != Stage.Root) (scene, world) = (Stage.Root, Measure().Grown(Margin));
        if (!world.Contains(player.Position.XY()))
            Assert.Fail($"The player has left the world in {Stage.SceneName}, at {player.Position}.");
    }

    private static Rect Measure() => rg_GameManager.Instance is { } arcade
        ? arcade.GameCamera.VisibleArea(0)
        : Stage.FindAll<ChainCollider>().Select(ground => ground.Bounds).Aggregate((all, next) => all.Union(next));
}
