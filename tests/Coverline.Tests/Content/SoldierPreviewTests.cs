/*
 * Checks which pieces the soldier preview hangs on its mounts for the gear held in the user data.
 * Each test puts gear into the UserData that the constructor installs in GameSet.instance, has the
 * figure dressed, and reads the mounts back through On. The constructor loads the tables and
 * installs the user data before it creates the figure, and xUnit runs it anew for each test, so no
 * gear carries over.
 */
using Coverline.Content;

namespace Coverline.Tests;

public class SoldierPreviewTests
{
    readonly Sandbox stage = new(GameContent.Catalog);
    readonly UserData state;
    readonly UIPlayer figure;

    public SoldierPreviewTests()
    {
        GameSet.instance.LoadTables();
        state = GameSet.instance.userData = new UserData();
        figure = new Template("soldier/preview").Create<UIPlayer>();
    }

    [Fact]
    public void ThePistolHasAMountAndAPoseOfItsOwn()
    {
        state.Give("Gun_Glock", 0, GearSlot.MainGun);
        Dress();
        Assert.Equal(
            ("Gun_Glock", "", "pistol"),
            (On(figure.MainHandGunNode), On(figure.MainBigGunNode), figure.ani.State)
        );

        state.Give("Gun_AK47", 59, GearSlot.MainGun);
        state.Give("Gun_Glock", 0, GearSlot.SecondGun);
        Dress();
        Assert.Equal(
            ("", "Gun_AK47", "rifle"),
            (On(figure.MainHandGunNode), On(figure.MainBigGunNode), figure.ani.State)
        );
        Assert.True(figure.MainBigGunNode.All<onlyGun>().Single().allPart[3].items[0].Active);
        Assert.True(figure.SecGunNode.All<onlyGun>().Single().Lv1Hide!.Active);
    }

    [Fact]
    public void ArmourIsWornOnceHoweverOftenHeIsDressedAndComesOffAgain()
    {
        GearSlot[] slots = [GearSlot.Head, GearSlot.Body, GearSlot.Hand, GearSlot.Knee];
        Node[] mounts = [figure.HeadNode, figure.BodyNode, .. figure.Hand, figure.LeftKneeNode, figure.RightKneeNode];
        state.Give("Gun_M4A1", 0, GearSlot.MainGun);
        Array.ForEach(slots, slot => state.Give($"{slot}_2", 0, slot));

        // Dressed twice with no tick in between: a piece left over from the first time would show
        // as a repeated name below.
        figure.Dress(GameSet.instance);
        Dress();
        Assert.Equal("armour/Head_2 armour/Body_2 armour/Hand_2 armour/Hand_2 armour/Knee_2 armour/Knee_2", On(mounts));

        Array.ForEach(slots, slot => state.useData.In(slot) = "");
        Dress();
        // Only the two hands have a bare piece to show; the head, body and knee mounts are left
        // without children and add nothing to the text.
        Assert.Equal("armour/bareHands armour/bareHands", On(mounts));
    }

    void Dress()
    {
        figure.Dress(GameSet.instance);
        stage.Tick(2);
    }

    /// <summary>
    /// Joins the names of the direct children in the order of the mounts, so empty mounts give an
    /// empty string.
    /// </summary>
    static string On(params Node[] mounts) =>
        string.Join(' ', mounts.SelectMany(mount => mount.Children).Select(piece => piece.Name));
}
