/*
 * Enters in the catalog the builders of the missions, sign-in, away, played-time and talent
 * screens, each under a string key. Other builders give the same strings to their views, as
 * Online.Page does with "menu/onlineStep", so a key changed here must change there too.
 */
namespace Coverline.Content;

/// <summary>What the player comes back for: missions, the sign-in, rewards for time, and talents.</summary>
static class ProgressScreens
{
    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplate<missionPage>("menu/missions", Missions.Page);
        catalog.AddTemplate<missionItem>("menu/missionRow", Missions.Entry);
        catalog.AddTemplate<siginUI>("menu/signIn", SignIn.Page);
        catalog.AddTemplate<offTimeUI>("ui/offTimeUI", Offline.Popup);
        // No view type is given, since Offline.Reward takes no argument.
        catalog.AddTemplate("ui/awayReward", Offline.Reward);
        catalog.AddTemplate<onLinePriceUI>("menu/onlineRewards", Online.Page);
        catalog.AddTemplate<onLinePriceItem>("menu/onlineStep", Online.Step);
        catalog.AddTemplate<onlineDoubleUI>("menu/onlineTake", Online.Take);
        catalog.AddTemplate<TalentUI>("menu/talents", Talents.Page);
        catalog.AddTemplate<talentTipsUI>("menu/talentTips", Talents.Tips);
    }
}
