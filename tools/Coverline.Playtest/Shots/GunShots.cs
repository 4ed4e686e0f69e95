using Coverline.Content;

namespace Coverline.Playtest;

/// <summary>Every gun in hand, and each design through its motions and its tiers.</summary>
sealed class GunShots : IShotList
{
    static readonly Vector3 Eye = new(0, 1.65f, 0);

    static readonly (string Name, string State, float[] Shares)[] Motions =
    [
        ("draw", "Draw", [0.3f]),
        ("fire", "Fire", [0.02f, 0.45f]),
        ("reload", "Reload Out Of Ammo", [0.22f, 0.5f, 0.8f]),
        ("throw", "GrenadeThrow", [0.28f, 0.42f]),
    ];

    /// <summary>Level ground, and a target as big as a man at a usual range.</summary>
    static Mesh Range { get; } =
        MeshBuilder.Make(m =>
        {
            m.Paint("#B9AA98").Tile(Vector3.Zero, 600, 600);
            m.Paint("#D62F3A")
                .Block(new(0, 0, 9), new(0.5f, 1.5f, 0.3f), bevel: 0.1f)
                .Sphere(Eye with { Z = 9 }, 0.16f);
        });

    public IEnumerable<Shot> Shots =>
        [
            .. Armoury.Guns.Select(gun => new Shot($"guns/held/{gun.Id}", studio => InBattle(studio, gun))),
            .. Armoury
                .Guns.DistinctBy(gun => gun.Design)
                .Select(gun => new Shot($"guns/motions/{gun.Design.Name}", studio => Move(studio, gun))),
            .. Armoury
                .Guns.DistinctBy(gun => gun.Design)
                .Select(gun => new Shot($"guns/tiers/{gun.Design.Name}", studio => Tiers(studio, gun))),
        ];

    static Gun Hold(Studio studio, GunModel model, int tier)
    {
        var camera = studio.Look(Eye, Eye + Vector3.Forward);
        studio.Stage.Add(new Model(Range));
        var gun = new Template($"guns/{model.Id}").Create<Gun>(camera);
        GunItem.ShowTier(tier, gun.allPart, gun.Lv1Hide);
        studio.Stage.Wait(1);
        return gun;
    }

    /// <summary>
    /// As the player sees it at the first combat point of a harbour street: leaning out of cover, the enemies at
    /// their posts. The gun is framed as in a battle; only the battle's rules are left out.
    /// </summary>
    static void InBattle(Studio studio, GunModel model)
    {
        Template street = "maps/harbour/route2";
        var map = street.Create<mapData>(studio.Stage.Add(new Node()));
        // There is no battle for it to report to.
        map.Enabled = false;
        var point = map.allPoint[0].levelData.First(point => point.canOpe);
        MapShots.StandIn(studio, point, MapContent.Find(street));

        var eye = point.onPoint!.Position + Vector3.Up * Eye.Y;
        var camera = studio.Look(eye, eye + point.onPoint.Forward);
        var gun = new Template($"guns/{model.Id}").Create<Gun>(camera);
        GunItem.ShowTier(2, gun.allPart, gun.Lv1Hide);
        studio.Stage.Wait(1);
    }

    static void Move(Studio studio, GunModel model)
    {
        var gun = Hold(studio, model, tier: 0);
        studio.Snap("idle");
        foreach (var (name, state, shares) in Motions)
        foreach (var (index, share) in shares.Index())
        {
            gun.ani.Play(state);
            studio.Stage.Wait(share * gun.ani.Clip.Seconds);
            if ((name, index) == ("fire", 0))
                Array.ForEach([gun.muzzleParticles, gun.muzzleParticles2], flash => flash.Emit());
            studio.Stage.Tick();
            studio.Snap($"{name}{index + 1}");
        }

        foreach (var flag in (string[])(gun.GunType == GunType.Gun_Aim ? ["Run", "Aim"] : ["Run"]))
        {
            gun.ani.SetBool(flag, true);
            studio.Stage.Wait(1.5f);
            studio.Snap(flag.ToLowerInvariant());
            gun.ani.SetBool(flag, false);
        }
    }

    /// <summary>The tiers' own colours, from the lowest: grey, green, blue, purple, gold.</summary>
    static readonly Color[] TierColors = ["#B4C0D2", "#7BE06A", "#5CC2FF", "#C98BFF", "#FFD54A"];

    /// <summary>
    /// The five tiers from the top down, each on a band of its colour, as long as the frame allows; what a tier adds
    /// is washed with its colour, so that it reads at a glance.
    /// </summary>
    static void Tiers(Studio studio, GunModel model)
    {
        const float Pitch = 0.44f;
        const float Longest = 1.2f;
        const float Tallest = 0.36f;
        studio.Size = new(800, 1280);
        var middle = new Vector3(0, -2 * Pitch, 0);
        studio.Look(middle - Vector3.Right * 5, middle, fieldOfView: 26);

        var whole = model.AtTier(GunModel.TopTier).Bounds;
        var size = whole.Max - whole.Min;
        var scale = Math.Min(Longest / size.Z, Tallest / size.Y);
        var centre = (whole.Min + whole.Max) / 2 * scale;
        for (var tier = 0; tier <= GunModel.TopTier; tier++)
        {
            var y = -tier * Pitch;
            var band = MeshBuilder.Make(m =>
                m.Paint(TierColors[tier].Mix(Color.White, 0.55f))
                    .Block(new(0.3f, y - Pitch / 2 + 0.02f, 0), new(0.01f, Pitch - 0.04f, 1.5f))
            );
            studio.Stage.Add(new Model(band) { Glow = 1 });

            var gun = new Template($"guns/{model.Id}/preview").Create<onlyGun>();
            gun.Node.At(new Vector3(0, y, 0) - centre with { X = 0 }).Scaled(scale);
            gun.SetState(tier);
            if (tier > 0)
                foreach (var part in gun.allPart[tier - 1].items.SelectMany(item => item.All<Model>()))
                    part.Flash = TierColors[tier].WithAlpha(0.45f);
        }
        studio.Stage.Tick();
    }
}
