/*
 * Watches toAdd each frame and, once it is not zero, runs a routine that fades the wallet in,
 * counts up to the saved sum and fades it out. Saved money already includes the gain, so the count
 * starts at the saved sum less toAdd. The running flag keeps a second routine from starting
 * meanwhile.
 */
namespace Orrwn.Game;

/// <summary>The wallet, which appears when money is gained, counts up, and fades again.</summary>
public sealed class PlayerMoney_UI : Behaviour
{
    private const float Duration = 0.5f;

    /// <summary>Money that has been gained and not yet shown.</summary>
    public required ScriptableInteger toAdd;

    public required Label currentWallet_Text, toAdd_Text;
    public SceneEvent onMoneyAdded = [];
    public required CanvasGroupFader fader;

    /// <summary>The share of the count at which <see cref="onAddingMoney"/> is invoked.</summary>
    public float eventTime;

    public SceneEvent onAddingMoney = [];

    private readonly Wait shotWait = Wait.Seconds(Duration);
    private bool running;

    private static int Saved => SaveManager.Instance?.Money ?? 0;

    protected override void OnFrame()
    {
        if (!running && toAdd.Int != 0) StartRoutine(Run());
    }

    private IEnumerator<Wait> Run()
    {
        running = true;
        // With 120 saved and 20 to add, this shows 100 and +20.
        Write(Saved - toAdd.Int, $"+{toAdd.Int}");
        fader.FadeIn(Duration);
        yield return shotWait;
        yield return Wait.For(CountUp(Saved));

        onMoneyAdded.Invoke();
        // The count can end just short of the full sum, so the exact one is written here.
        Write(Saved, "");
        toAdd.IntField = 0;
        yield return shotWait;
        fader.FadeOut(Duration);
        yield return shotWait;
        (toAdd.IntField, running) = (0, false);
    }

    private IEnumerator<Wait> CountUp(int targetAmount)
    {
        for (var t = 0f; t <= 1;)
        {
            var currentMoney = (int)Maths.Lerp(targetAmount - toAdd.Int, targetAmount, t);
            var next = t + Time.Delta / Duration;
            // True only in the frame whose step passes eventTime, so the event comes at most once
            // in a count.
            if (t < eventTime && eventTime < next) onAddingMoney.Invoke();
            t = next;
            Write(currentMoney, $"+{targetAmount - currentMoney}");
            yield return Wait.Frame;
        }
    }

    private void Write(int amount, string gain) => (currentWallet_Text.Text, toAdd_Text.Text) = ($"{amount}", gain);
}
