namespace Coverline.Content;

/// <summary>A gun as the soldier sees it in his own hands. The template's origin is his eye.</summary>
static class FirstPersonGun
{
    const int Pellets = 6;

    /// <summary>Keeps dark steel readable when the sun is on its far side.</summary>
    const float FillLight = 0.25f;

    /// <summary>On the line of sight, so that shots land under the crosshair at any range.</summary>
    static readonly Vector3 ShootPoint = new(0, 0, 0.25f);

    /// <summary>Below the picture, where the hand with the grenade starts.</summary>
    static readonly Vector3 GrenadePouch = new(-0.24f, -0.6f, 0.44f);

    public static Node Build(GunModel model)
    {
        var gun = Mechanism(model.Design.Handling.Action);
        gun.ani = new GunClips(model.Design).Animator();
        gun.reloadAudio = $"sound/guns/{model.Design.Name}/reload";
        gun.takeGun = $"sound/guns/{model.Design.Name}/draw";
        var root = new Node()
            .With(gun, gun.ani)
            .InFirstPerson()
            .Containing(
                gun.camAniNode = new Node(GunClips.View),
                gun.shootPoint = new Node("Shoot point")
                    .At(ShootPoint)
                    .Containing((gun as Gun_Pump)?.allShootPos ?? []),
                gun.armNode = Weapon(gun, model),
                ThrowingArm()
            );
        foreach (var part in root.All<Model>())
            part.Glow = FillLight;
        return root;
    }

    /// <summary>The numbers index the main table's lists of projectiles and casings.</summary>
    static Gun Mechanism(GunAction action) =>
        action switch
        {
            GunAction.Pump => new Gun_Pump
            {
                bulletID = 1,
                casingID = 1,
                bulletForce = 120,
                allShootPos = [.. Enumerable.Range(0, Pellets).Select(_ => new Node("Pellet"))],
            },
            GunAction.BoltAction => new Gun_Default
            {
                GunType = GunType.Gun_Aim,
                bulletID = 2,
                casingID = 2,
                bulletForce = 220,
            },
            GunAction.Rocket => new Gun_RPG { bulletID = 3, bulletForce = 38 },
            _ => new Gun_Default { bulletForce = 140 },
        };

    static Node Weapon(Gun gun, GunModel model)
    {
        const float CasingClimb = 40;
        var (design, handling) = (model.Design, model.Design.Handling);
        var assembly = new GunAssembly(model);
        (gun.partNode, gun.allPart, gun.Lv1Hide) = (assembly.UpgradeRoot, assembly.Upgrades, assembly.IronSights);
        assembly.Root.LocalRotation = GunClips.Aim(design);
        return assembly
            .Root.Named(GunClips.Weapon)
            .At(handling.Stance)
            .Containing(
                new Model(Arms.Right).Named(GunClips.RightArm),
                new Model(Arms.Left(handling.Support))
                    .Named(GunClips.LeftArm)
                    .At(handling.Support.Center * GunDesign.Millimetre),
                gun.casingPoint = new Node("Port").At(handling.Port * GunDesign.Millimetre).Turned(0, 0, CasingClimb),
                gun.head = Muzzle(gun, FlashSize(design)).At(design.MuzzlePoint(silenced: false))
            );
    }

    /// <summary>
    /// It grows with its distance from the eye, so that a pistol's covers no more of the view than a rifle's.
    /// </summary>
    static float FlashSize(GunDesign design) =>
        MathF.Cbrt(design.Handling.Kick) * (design.Handling.Stance.Z + design.MuzzlePoint(silenced: false).Z);

    static Node Muzzle(Gun gun, float size) =>
        new Node("Muzzle").Containing(
            (gun.muzzleParticles = Flash(0.17f * size, "#FF9A1F", glow: 0.15f)).At(0, 0, 0.05f * size),
            (gun.muzzleParticles2 = Flash(0.11f * size, "#FFF2B0", glow: 0.3f)).At(0, 0, 0.035f * size),
            (
                gun.muzzleFlashLight = new PointLight
                {
                    Enabled = false,
                    Range = 4,
                    Intensity = 0.9f,
                }
            ).At(-0.15f, 0.15f, -0.05f)
        );

    static Particles Flash(float size, Color color, float glow) =>
        new()
        {
            Attached = true,
            Shape = ParticleShape.Star,
            Life = 0.05f,
            Size = (size * 0.8f, size * 1.15f),
            Growth = [1, 1.1f, 0.5f],
            Colors = [color, color, color.WithAlpha(0.3f)],
            Glow = glow,
        };

    static Node ThrowingArm() =>
        new Model(Arms.Throwing)
            .Named(GunClips.ThrowingArm)
            .At(GrenadePouch)
            .Hidden()
            .Containing(new Model(Arms.Grenade).Named(GunClips.Grenade));
}
