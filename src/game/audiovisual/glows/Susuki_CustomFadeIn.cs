namespace Orrwn.Game;

/// <summary>Uncovers the screen as an ebbing tide.</summary>
public sealed class Susuki_CustomFadeIn : Behaviour
{
    public void FadeIn() => FollowCamera.Current?.Curtain.Enter(duration: 0.5f, delay: 0, CurtainStyle.Tide);
}
