/*
 * Takes damage from shots and bombs and turns it into lost links, a split into twins, or death.
 * Both entry points lower health and stop at isDead, which Split and Die set. A spent link makes
 * the rest faster through the moveSpeed and rotationSpeed that Steer reads, and shortens the links
 * list that DragLinks walks. Twins know each other through ClearOnlyIfThisIsInactive, so that the
 * level is cleared by the last of a pair to die.
 */
namespace Orrwn.Game;

// How a dragon shortens, splits and dies.
public sealed partial class rg_DragonBoss
{
    internal const string FlashAmount = "_FlashAmount";
    internal const float FlashSeconds = 0.1f;

    private const int Explosions = 20;
    private const float ExplosionReach = 0.75f, ExplosionInterval = 0.1f;

    public int headHealth = 3, linkHealth = 3;
    public float speedIncreaseOnLinkLost = 0.15f, rotationSpeedIncreaseOnLinkLost = 0.02f;
    public int scoreUponDefeat = 1000;

    /// <summary>The twin that must be gone too before this one's death clears the level.</summary>
    public Node? ClearOnlyIfThisIsInactive;

    /// <summary>A shot that takes its health below this splits it. With 0 or less it never splits.</summary>
    public int healthAtOrLessThan;

    /// <summary>The two dragons that it splits into.</summary>
    public string[] enemiesToSpawnNames = [];

    private Node?[] spawnedEnemies = [];
    private System.Action? cancelFlash, closeMouth;

    public int health { get; private set; }

    /// <summary>Whether it is dying or has split. Nothing hurts it then, so neither happens twice.</summary>
    public bool isDead { get; private set; }

    /// <summary>
    /// True on multiples of linkHealth while a link besides the tail remains. With 10 links and
    /// both healths at 3, health starts at 30 and links go at 27, 24 and so on down to 3, which
    /// leaves the tail alone.
    /// </summary>
    private bool IsLinkSpent => links.Count >= 2 && linkHealth > 0 && health % linkHealth == 0;

    public void GetDamaged()
    {
        if (isDead) return;
        health--;
        // Tested before death, so a shot that takes health to 0 still splits a dragon that has a
        // threshold. A bomb may already have passed the threshold; the next shot then splits it.
        if (healthAtOrLessThan > 0 && health < healthAtOrLessThan)
        {
            Split();
            return;
        }

        Flash();
        if (health <= 0) StartRoutine(Die());
        else if (IsLinkSpent) Weaken(roars: true, losesLink: true);
    }

    /// <summary>Each point of damage scores as a hit. A bomb never splits a dragon.</summary>
    public void GetDamagedFromBomb(int damage)
    {
        if (isDead) return;
        Flash();
        // Goes point by point so that no multiple of linkHealth is skipped, and ends early once
        // Die has set isDead.
        for (var point = 1; point <= damage && !isDead; point++)
        {
            health--;
            Game.AddScore(rg_GameManager.HitPoints, applyMultiplier: true);
            // Only the last point may roar, so one bomb roars at most once. A bomb weaker than
            // linkHealth that crosses a multiple speeds the dragon up but sheds nothing.
            if (health <= 0) StartRoutine(Die());
            else if (IsLinkSpent) Weaken(roars: point == damage, losesLink: damage >= linkHealth);
        }
    }

    private void Flash()
    {
        rend.OwnMaterial.Set(FlashAmount, 1);
        isOpenMouth = true;
        foreach (var link in links) link.Send("Flash");
        CallLater(cancelFlash ??= CancelFlash, FlashSeconds);
    }

    private void CancelFlash() => rend.OwnMaterial.Set(FlashAmount, 0);

    private void Weaken(bool roars, bool losesLink)
    {
        if (roars)
        {
            CallLater(closeMouth ??= CloseMouth, BiteSeconds);
            Sound(rg_Effect.DragonRoars);
        }

        if (losesLink)
        {
            // The link at the neck goes, and DragLinks then pulls the next one up to the head.
            links[0].Destroy();
            links.RemoveAt(0);
        }

        // The gains add up: nine losses at 0.15 take a moveSpeed of 2 to 3.35.
        moveSpeed += speedIncreaseOnLinkLost;
        rotationSpeed += rotationSpeedIncreaseOnLinkLost;
    }

    private void Split()
    {
        isDead = true;
        // Sized before the loading starts, because each callback stores its twin by index.
        spawnedEnemies = new Node?[enemiesToSpawnNames.Length];
        foreach (var (index, name) in enemiesToSpawnNames.Index()) Stage.LoadTemplate(name, twin => Hatch(twin, index));
        links.Release();
        Node.Active = false;
    }

    private void Hatch(Node twin, int index)
    {
        // A template can arrive after this dragon is destroyed, when OnDestroy could no longer
        // remove the twin.
        if (IsDestroyed) return;
        twin.Position = Node.Position + (index == 0 ? Chest : -Chest);
        spawnedEnemies[index] = Stage.Root.Attach(twin);
        // Whichever twin arrives second finds both places filled and links the pair; until then
        // the pattern fails and nothing is linked.
        if (spawnedEnemies is not [{ } first, { } second, ..]) return;
        first.Require<rg_DragonBoss>().ClearOnlyIfThisIsInactive = second;
        second.Require<rg_DragonBoss>().ClearOnlyIfThisIsInactive = first;
    }

    private IEnumerator<Wait> Die()
    {
        // With isDead set, CloseMouth leaves the mouth open and OnFrame no longer steers or
        // shoots.
        isDead = isOpenMouth = true;
        col.Enabled = false;
        if (links.FirstOrDefault() is { } first) first.Require<Collider>().Enabled = false;
        Sound(rg_Effect.DragonDies);
        // Twenty blasts 0.1 seconds apart take about 2 seconds, and every other one sounds.
        for (var i = 0; i < Explosions; i++)
        {
            Game.SpawnExplosionEffect(Node.Position + new Vector3(Scatter(), Scatter(), 0));
            if (i % 2 == 0) Sound(rg_Effect.Hit);
            yield return Wait.Seconds(ExplosionInterval);
        }

        Game.AddScore(scoreUponDefeat, applyMultiplier: false);
        links.Release();
        // A twin that is still active holds the clear back. This node turns inactive just
        // afterwards, so the other twin's own death passes the test.
        if (ClearOnlyIfThisIsInactive.Live() is not { Active: true }) Game.ClearLevel();
        Node.Active = false;

        static float Scatter() => Chance.Between(-ExplosionReach, ExplosionReach);
    }
}
