/*
 * Shares a scene's sprite renderer through a data asset that SetSpriteRendererReference fills when
 * it is enabled.
 */
namespace Orrwn.Game;

public sealed class ScriptableSpriteRenderer : ScriptableReference<SpriteRenderer>;

public sealed class SetSpriteRendererReference : Binder
{
    public required ScriptableSpriteRenderer SpriteRenderer;

    protected override void Bind() => SpriteRenderer.value = Node.Get<SpriteRenderer>();
}
