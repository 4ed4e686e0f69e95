using Coverline.Content;

namespace Coverline.Playtest;

/// <summary>Every map from its start and from each of its combat points, with the enemies at their posts.</summary>
sealed class MapShots : IShotList
{
    const float EyeHeight = 1.65f;
    const float CrouchedEyeHeight = 1.15f;

    public IEnumerable<Shot> Shots =>
        MapContent.Regions.SelectMany(region =>
            region
                .Levels.Select(level => new Shot(level.Path, studio => Tour(studio, level.Path, level.Level)))
                .Append(new($"maps/{region.Name}/menu", studio => Showcase(studio, region)))
        );

    static void Showcase(Studio studio, Region region)
    {
        new Template($"maps/{region.Name}/menu").Create(studio.Stage.Add(new Node()));
        studio.Look(from: new(0, EyeHeight, 0), at: new(0, EyeHeight, 10));
    }

    static void Tour(Studio studio, string path, LevelDesign level)
    {
        var stage = studio.Stage.Add(new Node());
        var map = new Template(path).Create<mapData>(stage);
        var mode = map.allPoint[0];

        // There is no battle for it to report to.
        map.Enabled = false;
        if (!level.IsStand)
            Snap(studio, mode.startPoint, EyeHeight, "0");

        foreach (var (i, point) in mode.levelData.Where(point => point.canOpe).Index())
        {
            var cast = StandIn(studio, point, level);
            Snap(studio, point.onPoint!, EyeHeight, $"{i + 1}");
            if (i == 0)
                Snap(studio, point.offPoint!, CrouchedEyeHeight, "1-cover");
            cast.Active = false;
        }
    }

    /// <summary>The models of the level's enemies at a combat point's posts.</summary>
    public static Node StandIn(Studio studio, point point, LevelDesign level)
    {
        var cast = studio.Stage.Add(new Node());
        foreach (var (j, post) in Posts(point).Index())
            StandIn(level.Enemies[j % level.Enemies.Length], post, cast);
        return cast;
    }

    /// <summary>
    /// Where each enemy waits. One that runs at the soldier himself, as zombies do, is shown on its way, a few
    /// seconds after it set out from behind whatever hid it.
    /// </summary>
    static IEnumerable<Node> Posts(point point) =>
        point.Waves is enemyPoint wave
            ? wave
                .alwaysHereConfig.Select(post => post.BornPos)
                .Concat(wave.allConfig.Select(entry => OnTheWay(entry, point)))
                .Where(spot => Vector3.Distance(spot.Position, point.standPoint.Position) > 1)
            : [];

    static Node OnTheWay(EnemyBornConfig entry, point point)
    {
        const float ShareOfTheWay = 0.55f;
        var end = entry.AllEndPos[0].EndPos;
        if (Vector3.Distance(end.Position, point.standPoint.Position) > 1)
            return end;
        var from = entry.BornPos.Position with { Y = end.Position.Y };
        var spot = new Node().At(Vector3.Lerp(from, end.Position, ShareOfTheWay));
        spot.LookAt(end.Position);
        return spot;
    }

    static void StandIn(string id, Node post, Node cast)
    {
        Template template = $"enemies/{id}";
        // The model alone: the rules on its root need a battle.
        if (template.IsIn(GameContent.Catalog))
            cast.Containing(
                template.Build().Children[0].At(post.Position).Change(body => body.LocalRotation = post.Rotation)
            );
    }

    static void Snap(Studio studio, Node feet, float eyeHeight, string detail)
    {
        var eye = feet.Position + Vector3.Up * eyeHeight;
        studio.Look(eye, eye + feet.Forward);
        studio.Snap(detail);
    }
}
