using Core.Data;
using Nimbra;

namespace Tumblix;

/// <summary>The player's settings and name.</summary>
public sealed class UserConfigManagerCSO : ComposedSO
{
    public const int MaxUsernameLength = 12;

    private bool hasSound;
    private bool hasMusic;
    private bool hasVibration;
    private DateTime lastLoginToday;
    private string username = "";
    private bool isRemoveAds;

    public bool HasSound => hasSound;
    public bool HasMusic => hasMusic;
    public bool HasVibration => hasVibration;
    public DateTime LastLoginToday => lastLoginToday;
    public string Username => username;

    /// <summary>Lasts for the run only.</summary>
    public bool IsRemoveAds => isRemoveAds;

    public void ChangeSound() => hasSound = !hasSound;

    public void ChangeMusic() => hasMusic = !hasMusic;

    public void ChangeVibration() => hasVibration = !hasVibration;

    public void SetLastLoginToday(DateTime date) => lastLoginToday = date;

    public void RemoveAds() => isRemoveAds = true;

    /// <summary>Stores the name, cut to its maximum length but never inside a surrogate pair.</summary>
    public void SetUsername(string username)
    {
        var length = Math.Min(username.Length, MaxUsernameLength);
        if (length < username.Length && char.IsSurrogatePair(username, length - 1))
            length--;
        this.username = username[..length];
    }

    public override void WakeUp()
    {
        base.WakeUp();
        hasSound = hasMusic = hasVibration = true;
        lastLoginToday = Clock.Now;
        username = "#PlayerName";
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.Set("HasSound", hasSound);
        data.Set("HasMusic", hasMusic);
        data.Set("HasVibration", hasVibration);
        data.Set("LastLogin", lastLoginToday);
        data.Set("Username", username);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        hasSound = data.Get("HasSound", true);
        hasMusic = data.Get("HasMusic", true);
        hasVibration = data.Get("HasVibration", true);
        lastLoginToday = data.Get("LastLogin", Clock.Now);
        username = data.Get("Username", "#00000000");
    }
}
