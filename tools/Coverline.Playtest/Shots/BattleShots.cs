/*
 * Takes pictures of chosen moments in battles that run for real, with a bot at the controls. Begin
 * starts a skirmish and waits for its player; a shot then advances the game with the bot's
 * FightUntil, or with plain waits while it works the bot's thumb by hand, until the battle's own
 * state says that the moment has come. Some shots change that state, such as the rounds left or
 * the shot cooldown, to bring about what chance would seldom give. Counters are read before a wait
 * and compared after it, so the picture follows a new event and not an old one.
 */
namespace Coverline.Playtest;

/// <summary>Moments of real battles, played by the bot.</summary>
sealed class BattleShots : IShotList
{
    /// <summary>
    /// The level whose battle the boss shot starts; its wait for the warning needs a level with a
    /// boss.
    /// </summary>
    const int FirstBossLevel = 4;

    public IEnumerable<Shot> Shots =>
        [
            new("battle/route", Route),
            new("battle/extras", Extras),
            new("battle/fuel", Fuel),
            new("battle/hurt", Hurt),
            new("battle/sniper", Sniper),
            new("battle/rocket", Rocket),
            new("battle/boss", Boss),
            new("battle/zombies", Zombies),
        ];

    static GameManager Battle => GameSet.instance.gameManager!;
    static player Soldier => Battle.player!;
    static PlayerDoData Tally => Battle.playerDoData;

    static (Driver Game, BattleBot Bot) Begin(Skirmish skirmish)
    {
        var game = skirmish.Start();
        game.WaitUntil(() => Battle.player is not null);
        // The bot leaves grenades and skills alone, so that they appear only where a shot taps for
        // them.
        return (game, new BattleBot(game) { UsesExtras = false });
    }

    static void Route(Studio studio)
    {
        var (game, bot) = Begin(new Skirmish());
        game.Wait(0.8f);
        studio.Snap("1-walking");
        game.WaitUntil(() => Soldier.IsFighting);
        game.Wait(1.2f);
        studio.Snap("2-cover");
        bot.FightUntil(() => Soldier.shootReady);
        studio.Snap("3-peeking");
        bot.FightUntil(() => Tally.ammoOn >= 2);
        // Noted just before the wait, so that the fight stops on the very next round fired, while
        // its muzzle flash is still to be seen. With 14 fired, it stops at 15.
        var shots = Tally.ammoNum;
        bot.FightUntil(() => Tally.ammoNum > shots);
        studio.Snap("4-flash");
        game.Tick(3);
        studio.Snap("5-firefight");
        bot.FightUntil(() => Tally.killNum > 0);
        game.Wait(0.3f);
        studio.Snap("6-ragdoll");
        // Low on rounds, the bot reloads in cover while the fight goes on.
        Soldier.usingGun!.ammoNum = 2;
        bot.FightUntil(() => Soldier.usingGun!.reloading);
        game.Wait(0.7f);
        studio.Snap("7-reload");
        bot.Fight();
        game.Wait(0.8f);
        studio.Snap("8-victory");
    }

    static void Extras(Studio studio)
    {
        var (game, bot) = Begin(new Skirmish(2));
        game.WaitUntil(() => Soldier.IsFighting);
        game.Wait(2);
        // Fills the power before the grenade and the skill are tapped, so that the shot needn't
        // earn it by fighting.
        Soldier.FullPower();
        bot.Thumb.Tap(Battle.throwBtn);
        game.Wait(0.6f);
        studio.Snap("1-grenade");
        bot.Thumb.Press();
        game.WaitUntil(() => game.World.Stage.Root.Find("Explosion") is not null);
        game.Wait(0.2f);
        studio.Snap("2-blast");
        // Moves on to the second point, whose index is 1, so that the skill meets fresh enemies
        // and not what the grenade left.
        bot.FightUntil(() => Soldier.IsFighting && Soldier.nowPointEnemy!.dataIndex == 1);
        bot.Thumb.Tap(Battle.skillBtn);
        var hits = Tally.ammoOn;
        bot.FightUntil(() => Tally.ammoOn > hits);
        studio.Snap("3-skill");
    }

    /// <summary>A drum of fuel and a pair of gas bottles are set out where the grenade will land, to be seen going up.</summary>
    static void Fuel(Studio studio)
    {
        var (game, bot) = Begin(new Skirmish());
        game.WaitUntil(() => Soldier.IsFighting);
        bot.Thumb.Press();
        // The soldier has to be out of cover first, because the places below are measured from
        // where the camera looks then.
        game.WaitUntil(() => Soldier.shootReady);
        var fuel = game.World.Stage.Root.All<Explosive>().ToList();
        var drum = fuel.First(found => found.Node.Tag == Tags.ExplosiveBarrel);
        var eye = Soldier.FPSCam.Node;
        // A spot 7 units ahead along the level line of sight, at a height of 0.46 however high the
        // eye is. The drum goes 0.6 to its left and the bottles 0.6 to its right, 1.2 apart.
        var ahead = (eye.Position + eye.Forward.Flat.Normalized * 7).Flat + Vector3.Up * 0.46f;
        drum.Node.Position = ahead - eye.Right.Flat.Normalized * 0.6f;
        // The bottles are moved only if the map has some; the drum is a must, and First throws
        // without one.
        fuel.Find(found => found.Node.Tag == Tags.GasTank)?.Node.Position = ahead + eye.Right.Flat.Normalized * 0.6f;
        game.Wait(0.3f);
        studio.Snap("1-drum");
        bot.Thumb.Tap(Battle.throwBtn);
        // The drum ceases to exist when it goes up, which marks the blast better than a fixed
        // flight time would.
        game.WaitUntil(() => !drum.Exists());
        game.Wait(0.2f);
        studio.Snap("2-burst");
    }

    static void Hurt(Studio studio)
    {
        var (game, bot) = Begin(new Skirmish(3));
        game.WaitUntil(() => Soldier.IsFighting);
        (Battle.canAddBloodChoose, Soldier.shootCD) = (false, float.MaxValue);
        // The soldier is held out of cover with a cooldown that never runs out, so the enemies
        // live on and wear him down through each stage: the warning, the first hit, low life and
        // death.
        bot.Thumb.Press();
        game.WaitUntil(() => Soldier.nowPointEnemy!.allEnemyMap.Values.Any(foe => foe.lifeBar.warring.Active));
        game.Wait(0.7f);
        studio.Snap("1-warning");
        game.WaitUntil(() => Soldier.life < Soldier.maxLife);
        game.Wait(0.2f);
        studio.Snap("2-hit");
        game.WaitUntil(() => Battle.breathRed.Active, patience: 120);
        game.Wait(0.3f);
        studio.Snap("3-low");
        game.WaitUntil(() => Soldier.Die);
    }

    static void Sniper(Studio studio)
    {
        var (game, bot) = Begin(new Skirmish { Guns = ["Gun_Sniper"] });
        game.WaitUntil(() => Soldier.IsFighting);
        game.Wait(1);
        bot.Thumb.Press();
        game.Wait(0.6f);
        var victim = Soldier.nowPointEnemy!.allEnemyMap.Values.First();
        // The aim is measured again in each of the 60 frames, and the slide made before the tick,
        // so that it closes in on the head even if the victim moves.
        for (var frame = 0; frame < 60; frame++, game.Tick())
            bot.Thumb.Slide(Marksman.Bearing(Soldier.FPSCam, victim.Head) * 2);
        studio.Snap("1-scope");
        // The scope stays up while the thumb is down; the shot goes off as it lifts.
        bot.Thumb.Lift();
        game.Wait(0.5f);
        studio.Snap("2-bullet");
        game.WaitUntil(() => victim.Die);
        game.Wait(0.5f);
        studio.Snap("3-fall");
    }

    static void Rocket(Studio studio)
    {
        var (game, bot) = Begin(new Skirmish { Guns = ["Gun_RPG"] });
        bot.FightUntil(() => Tally.ammoNum > 0);
        // Seven frames after the first rocket leaves, it is in the air and hasn't burst yet.
        game.Tick(7);
        studio.Snap("1-flight");
        game.WaitUntil(() => game.World.Stage.Root.Find("Explosion") is not null);
        game.Wait(0.15f);
        studio.Snap("2-blast");
    }

    static void Boss(Studio studio)
    {
        var (game, bot) = Begin(new Skirmish(FirstBossLevel));
        bot.FightUntil(() => Battle.bossWarring.Node.Active);
        game.Wait(0.8f);
        studio.Snap("1-warning");
        bot.FightUntil(() =>
            Soldier.nowPointEnemy!.allEnemyMap.Values.Any(foe => foe is { isBoss: true, isPowerful: true })
        );
        game.Wait(0.45f);
        studio.Snap("2-enraged");
    }

    static void Zombies(Studio studio)
    {
        var (game, bot) = Begin(new Skirmish(Zombie: true));
        bot.FightUntil(() => Soldier.pointIndex == 2);
        // Rests the thumb for five seconds, so that the wave can come close before the shooting
        // starts again.
        bot.Thumb.Lift();
        game.Wait(5);
        var hits = Tally.ammoOn;
        // Asks for two more hits, not one: from 10 it stops at 12.
        bot.FightUntil(() => Tally.ammoOn > hits + 1);
        studio.Snap("1-wave");
        // From here on the soldier can't shoot, so that the zombies get near enough to claw him.
        // His life is read after this, and any loss ends the wait.
        Soldier.shootCD = float.MaxValue;
        var life = Soldier.life;
        bot.FightUntil(() => Soldier.life < life);
        game.Wait(0.2f);
        studio.Snap("2-clawed");
    }
}
