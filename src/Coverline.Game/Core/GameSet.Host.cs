using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Coverline.Game;

// What reaches the program that the game runs inside: analytics, haptics and bonus offers.
public sealed partial class GameSet
{
    const string Channel = "Google";

    /// <summary>The grant of the bonus offer that was accepted last.</summary>
    public Action? ADDoneCall;

    /// <summary>The word by which analytics events tell first-day players from the rest.</summary>
    public string Cohort => IsNewPlayer ? "new" : "old";

    static IHost Host => World.Current.Platform.Host;

    public void CheckPoint(string msg)
    {
        Log.Info("安卓环境" + msg);
        Host.CheckPoint(userData.id, msg, Channel);
    }

    /// <summary>No advert is shown: <see cref="ADDoneCall"/> grants at once, and the two bonus missions count it.</summary>
    public void PlayVideoAD()
    {
        if (ADDoneCall is not { } grant)
            return;
        // A grant is made once. Kept, it would hold the screen that offered it, and that screen's whole scene, alive.
        ADDoneCall = null;

        // Counted first, so that the grant's own save holds it.
        Counter.Add(ref userData.missionData.dayMission.lookADMission.nowIndex);
        Counter.Add(ref userData.missionData.mainMission.lookADMission.nowIndex);
        grant();
    }

    public void Shake(AllShake kind)
    {
        Haptic? pattern = kind switch
        {
            AllShake.btn or AllShake.shoot => Haptic.MediumImpact,
            AllShake.hurt => Haptic.Success,
            AllShake.die => Haptic.Failure,
            _ => null,
        };
        if (userData.setData.shake && pattern is not null)
            Host.Vibrate(pattern.Value);
    }

    [SuppressMessage(
        "Security",
        "CA5351",
        Justification = "The saved player id is this hash of the device id, as every save so far has it; it keeps no secret."
    )]
    public static string GetMD5String(string strText) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(strText)));
}
