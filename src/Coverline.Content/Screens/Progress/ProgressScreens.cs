namespace Coverline.Content;

/// <summary>What the player comes back for: missions, the sign-in, rewards for time, and talents.</summary>
static class ProgressScreens
{
    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplate<missionPage>("menu/missions", Missions.Page);
        catalog.AddTemplate<missionItem>("menu/missionRow", Missions.Entry);
        catalog.AddTemplate<siginUI>("menu/signIn", SignIn.Page);
    }
}
