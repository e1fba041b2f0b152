namespace Quillmere.Game;

/// <summary>A target that scores once: a while after its first hit it adds to the stored score, and is gone.</summary>
public sealed class Qel_HealthManage : Component
{
    private const int Score = 20;

    /// <summary>It is destroyed in the end, and not just switched off.</summary>
    public bool Enemy;

    public required SoundClip deathvoice;

    public bool once { get; private set; }

    public void GetDamageBalloon() => Strike(lingering: 10);

    public void GetDamageAttach() => Strike(lingering: 8);

    public void GetDamage() => Strike(lingering: 3);

    private void Strike(float lingering)
    {
        if (!once)
        {
            once = true;
            Owner.Get<SoundSource>().Play(deathvoice);
            After(lingering, DisapearObject);
        }
    }

    private void DisapearObject()
    {
        Store.SetInt(StoredKeys.GameScore, Store.GetInt(StoredKeys.GameScore) + Score);
        if (Enemy)
        {
            Owner.Destroy();
        }
        else
        {
            Owner.SetActive(false);
        }
    }
}
