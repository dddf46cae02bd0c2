namespace Orrwn.Game;

/// <summary>Something on the arcade's screen, which exists only while its manager does.</summary>
public abstract class rg_Behaviour : Behaviour
{
    protected static readonly LayerMask OnGround = LayerMask.Of(Layers.ArcadeGround), OnPlayer = LayerMask.Of(Layers.Player);
    protected static readonly LayerMask OnEnemies = LayerMask.Of(Layers.ArcadeEnemies);
    protected static readonly LayerMask OnShots = LayerMask.Of(Layers.ArcadeShots), OnItems = LayerMask.Of(Layers.ArcadeItems);

    /// <summary>From the feet of a figure to its chest, where its shots leave it and others' are aimed.</summary>
    protected static Vector3 Chest => new(0, 0.5f, 0);

    protected static rg_GameManager Game => rg_GameManager.Instance!;
    protected static float WorldDelta => rg_GameManager.WorldDelta;

    public SpriteRenderer rend => field ??= Node.Require<SpriteRenderer>();
    public Animator anim => field ??= Node.Require<Animator>();
    public Collider col => field ??= Node.Require<Collider>();

    protected static Camera cam => Game.GameCamera;

    protected Vector3 TowardsPlayer => (Game.GetPlayerPosition() - Node.Position).Normalised();

    protected static void Sound(int effect) => rg_AudioManager.PlaySoundEffect(effect);

    /// <summary>Puts a pooled shot somewhere and sets it flying.</summary>
    protected static void Launch(Node? shot, Vector3 from, Vector3 direction, bool byPlayer = false)
    {
        if (shot is null) return;
        shot.Position = from;
        shot.Active = true;
        shot.Require<rg_ProjectileController>().Shoot(direction.XY(), byPlayer);
    }
}
