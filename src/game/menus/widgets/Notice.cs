namespace Orrwn.Game;

/// <summary>Tells the player something for a few seconds of real time, without asking for an answer.</summary>
public sealed class Notice : Behaviour
{
    private const float Fade = 0.2f;

    public required CanvasGroupFader Fader;
    public required Label Message;
    public float Seconds = 5;

    private Routine? showing;

    public void Show(string term)
    {
        Message.Term = term;
        Restart(ref showing, Linger());
    }

    private IEnumerator<Wait> Linger()
    {
        Fader.FadeIn(Fade);
        yield return Wait.RealSeconds(Seconds);
        Fader.FadeOut(Fade);
    }
}
