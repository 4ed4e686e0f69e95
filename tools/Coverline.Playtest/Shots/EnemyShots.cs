using Coverline.Content;

namespace Coverline.Playtest;

/// <summary>Every enemy's model: standing, on the move, and struck down.</summary>
sealed class EnemyShots : IShotList
{
    const float Spacing = 1.7f;

    public IEnumerable<Shot> Shots => [new("enemies/line-up", LineUp)];

    static void LineUp(Studio studio)
    {
        studio.Size = new(2000, 520);
        studio.Look(new(0, 5, -24), new(0, 1.3f, 0), 15.5f);
        var ground = MeshBuilder.Make(m => m.Paint("#B9AA98").Tile(default, 200, 200));
        studio.Stage.Add(new Model(ground).Containing(new BoxCollider(200, 1, 200).At(0, -0.5f)));

        // The models alone: the rules on their roots need a battle.
        var bodies = GameContent
            .Catalog.TemplatePaths.Where(path => path.StartsWith("enemies/"))
            .Select(
                (path, i) =>
                    studio.Stage.Add(new Template(path).Build().Children[0].At((i - 6) * Spacing, 0).Turned(0, 195, 0))
            )
            .ToList();
        studio.Stage.Wait(0.2f);
        studio.Snap("standing");

        var animators = bodies.ConvertAll(body => body.Get<Animator>());
        foreach (var flag in (string[])[enemy_Gun.Sideways, enemy_Roboat.RunFlag, enemy_Zombie.MoveFlag])
            animators.ForEach(animator => animator.SetBool(flag, true));
        animators[1].SetBool(enemy_Gun.CoverFlag, true);
        studio.Stage.Wait(0.6f);
        studio.Snap("moving");

        foreach (var animator in animators)
        {
            var limbs = animator.Node.All<RigidBody>().ToList();
            limbs.ForEach(limb => limb.IsKinematic = false);
            animator.Enabled = limbs.Count == 0;
            if (animator.Enabled)
                animator.Play("topple");
            else
                limbs[1].Velocity = Vector3.Forward * 5;
        }
        studio.Stage.Wait(2);
        studio.Snap("fallen");
    }
}
