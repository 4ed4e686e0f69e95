/*
 * Pictures the enemies together on one stepped stand in three poses, with no battle running.
 * LineUp builds the stand and its colliders from Steps, fills each step with the catalogue's enemy
 * templates of that kind, then takes the same bodies from standing to moving to fallen. The order
 * matters: each pose starts from the one before, and the list of bodies follows Steps, so gunmen
 * come first.
 */
using Coverline.Content;

namespace Coverline.Playtest;

/// <summary>Every enemy's model: standing, on the move, and struck down.</summary>
sealed class EnemyShots : IShotList
{
    /// <summary>The steps of the stand, one for each kind, and how far apart the enemies stand on each.</summary>
    static readonly (Type Kind, float Height, float Depth, float Spacing)[] Steps =
    [
        (typeof(enemy_Gun), 0, 0, 1.9f),
        (typeof(enemy_Roboat), 2.6f, 3.2f, 3.3f),
        (typeof(enemy_Zombie), 6, 6.4f, 2),
    ];

    const float StepDepth = 12;

    public IEnumerable<Shot> Shots => [new("enemies/line-up", LineUp)];

    /// <summary>The enemies on a stand of three steps, gunmen in front, robots behind, zombies at the back.</summary>
    static void LineUp(Studio studio)
    {
        studio.Size = new(1300, 1200);
        studio.Look(new(0, 4.6f, -24), new(0, 4.3f, 3), 21);
        var stand = MeshBuilder.Make(m =>
        {
            m.Paint("#B9AA98").Tile(default, 200, 200);
            foreach (var (i, step) in Steps.Index().Skip(1))
                m.Paint(i == 1 ? "#A99A88" : "#9C8E7E")
                    .Block(new(0, 0, step.Depth - 1 + StepDepth / 2), new(16, step.Height, StepDepth));
        });
        // The box is one unit thick and centred at -0.5, so its top lies at height 0, level with
        // the painted ground that the first step uses.
        var model = studio.Stage.Add(new Model(stand).Containing(new BoxCollider(200, 1, 200).At(0, -0.5f)));
        foreach (var step in Steps.Skip(1))
            model.Containing(
                new BoxCollider(16, step.Height, StepDepth).At(0, step.Height / 2, step.Depth - 1 + StepDepth / 2)
            );

        // The models alone: the rules on their roots need a battle.
        var bodies = new List<Node>();
        foreach (var step in Steps)
        {
            var kind = GameContent
                .Catalog.TemplatePaths.Where(path => path.StartsWith("enemies/"))
                .Select(path => new Template(path).Build())
                .Where(root => root.Components.Any(component => component.GetType() == step.Kind))
                .ToList();
            foreach (var (i, root) in kind.Index())
            {
                // Centres the row on x = 0: three bodies 1.9 apart stand at -1.9, 0 and 1.9.
                var x = (i - (kind.Count - 1) / 2f) * step.Spacing;
                bodies.Add(studio.Stage.Add(root.Children[0].At(x, step.Height, step.Depth).Turned(0, 195, 0)));
            }
        }
        studio.Stage.Wait(0.2f);
        studio.Snap("standing");

        var animators = bodies.ConvertAll(body => body.Get<Animator>());
        foreach (var flag in (string[])[enemy_Gun.Sideways, enemy_Roboat.RunFlag, enemy_Zombie.MoveFlag])
            animators.ForEach(animator => animator.SetBool(flag, true));
        // Index 1 is the second gunman as long as the catalogue holds at least two, since bodies
        // were added in the order of Steps.
        animators[1].SetBool(enemy_Gun.CoverFlag, true);
        studio.Stage.Wait(0.6f);
        studio.Snap("moving");

        foreach (var animator in animators)
        {
            var limbs = animator.Node.All<RigidBody>().ToList();
            limbs.ForEach(limb => limb.IsKinematic = false);
            // A model with rigid bodies falls by physics, so its animator is switched off; one
            // without them keeps its animator and plays its topple state.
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
