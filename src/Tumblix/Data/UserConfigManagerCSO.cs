using System.Buffers;
using System.Text;
using Core.Data;
using Engine.UI;
using Nimbra;

namespace Tumblix;

/// <summary>The player's settings and name.</summary>
public sealed class UserConfigManagerCSO : ComposedSO
{
    public const int MaxUsernameLength = 12;

    /// <summary>
    /// How far a time of the local clock may stand ahead of that clock at the next start: it goes back an hour in
    /// autumn, and a day and more for someone who flies west across the date line.
    /// </summary>
    private static readonly TimeSpan LocalClockSetBack = TimeSpan.FromHours(26);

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
    public void SetUsername(string username) => this.username = Cut(username);

    /// <summary>What the profile dialog can make of a name: the characters that its field takes, cut as it cuts.</summary>
    public static string AsTyped(string name)
    {
        var typed = new StringBuilder();
        for (var at = 0; at < name.Length && typed.Length <= MaxUsernameLength; )
        {
            // Half of a surrogate pair is no character at all, and the field never holds one.
            var status = Rune.DecodeFromUtf16(name.AsSpan(at), out var rune, out var length);
            if (status == OperationStatus.Done && TextInput.Takes(rune))
                typed.Append(name, at, length);
            at += length;
        }
        return Cut(typed.ToString());
    }

    private static string Cut(string username)
    {
        var length = Math.Min(username.Length, MaxUsernameLength);
        if (length < username.Length && char.IsSurrogatePair(username, length - 1))
            length--;
        return username[..length];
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
        var saved = new SavedValues(data, Name);
        hasSound = saved.Flag("HasSound", true);
        hasMusic = saved.Flag("HasMusic", true);
        hasVibration = saved.Flag("HasVibration", true);
        lastLoginToday = saved.Date("LastLogin", Clock.Now, latest: Clock.Now + LocalClockSetBack);
        username = saved.Text("Username", "#00000000", AsTyped);
    }
}
