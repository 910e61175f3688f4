using Core.Data;
using Nimbra;

namespace Tumblix;

/// <summary>The player's settings and name.</summary>
public sealed class UserConfigManagerCSO : ComposedSO
{
    public const int MaxUsernameLength = 12;

    public bool HasSound { get; private set; }
    public bool HasMusic { get; private set; }
    public bool HasVibration { get; private set; }
    public DateTime LastLoginToday { get; private set; }
    public string Username { get; private set; } = "";

    /// <summary>Lasts for the run only.</summary>
    public bool IsRemoveAds { get; private set; }

    public void ChangeSound() => HasSound = !HasSound;

    public void ChangeMusic() => HasMusic = !HasMusic;

    public void ChangeVibration() => HasVibration = !HasVibration;

    public void SetLastLoginToday(DateTime date) => LastLoginToday = date;

    public void RemoveAds() => IsRemoveAds = true;

    /// <summary>Stores the name, cut to its maximum length but never inside a surrogate pair.</summary>
    public void SetUsername(string username)
    {
        var length = Math.Min(username.Length, MaxUsernameLength);
        if (length < username.Length && char.IsSurrogatePair(username, length - 1))
            length--;
        Username = username[..length];
    }

    public override void WakeUp()
    {
        base.WakeUp();
        HasSound = HasMusic = HasVibration = true;
        LastLoginToday = Clock.Now;
        Username = "#PlayerName";
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.Set("HasSound", HasSound);
        data.Set("HasMusic", HasMusic);
        data.Set("HasVibration", HasVibration);
        data.Set("LastLogin", LastLoginToday);
        data.Set("Username", Username);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        HasSound = data.Get("HasSound", true);
        HasMusic = data.Get("HasMusic", true);
        HasVibration = data.Get("HasVibration", true);
        LastLoginToday = data.Get("LastLogin", Clock.Now);
        Username = data.Get("Username", "#00000000");
    }
}
