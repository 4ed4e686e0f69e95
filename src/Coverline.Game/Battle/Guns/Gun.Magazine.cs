namespace Coverline.Game;

public abstract partial class Gun
{
    public AudioClip reloadAudio;
    public int ammoNum;
    public bool reloading;

    Routine? refill;

    static float ReloadSpeed => 1 + Set.chooseData.addReloadSpeed + Set.skillData.addReloadSpeed;

    /// <summary>A full magazine, with the bonuses as they are now.</summary>
    public int MaxAmmoNow()
    {
        var size = gunConfig.ammoMax;
        return size + ExtraRounds(size * Set.skillData.addAmmoMax + size * Set.chooseData.addAmmoMax);
    }

    /// <summary>Takes as long as the model's reload clip, less the bonuses.</summary>
    public void Reload()
    {
        reloading = true;
        Interrupt("Reload Out Of Ammo");
        var seconds = GetClipLength("reload_out_of_ammo@") / ReloadSpeed;
        refill = After(seconds, AddAmmo);
        Set.audioManager!.PlayReload(reloadAudio, ReloadSpeed);
        Battle.star.Reload(seconds);
    }

    /// <summary>Gives up a reload; the magazine keeps what it had.</summary>
    public void CleanReload()
    {
        refill?.Stop();
        reloading = false;
    }

    public void AddAmmo()
    {
        CleanReload();
        ammoNum = MaxAmmoNow();
        Soldier.ShowGunUI();
    }

    public void ChangeAnimationSpeed() => ani.SetFloat("ReloadSpeed", ReloadSpeed);

    protected virtual int ExtraRounds(float bonus) => (int)MathF.Ceiling(bonus);

    float GetClipLength(string name)
    {
        if (ani.Clips.FirstOrDefault(clip => clip.Name.Contains(name)) is { } found)
            return found.Seconds;
        Log.Info("没有这个动画");
        return 0;
    }
}
