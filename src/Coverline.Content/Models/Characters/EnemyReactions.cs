namespace Coverline.Content;

/// <summary>
/// Shows what happens to an enemy: it blinks and flinches when hit, glows red in pulses while enraged, and its corpse
/// sinks out of sight.
/// </summary>
sealed class EnemyReactions(enemy owner, Model model, BlobShadow shadow) : Component
{
    const float BlinkSeconds = 0.12f;
    const float LyingSeconds = 3;
    const float SinkingSeconds = 1.5f;
    const float SinkingDepth = 0.8f;
    const float RagePulsesPerSecond = 2.5f;
    static readonly Color RageGlow = "#FF2A1A";

    /// <summary>Metres a second at which a ragdoll's chest is thrown back, so that it never just folds up.</summary>
    const float Knockback = 5;

    float blink;
    bool fallen;

    protected override void OnCreate() =>
        owner.Wounded += () =>
        {
            blink = 1;
            model.Node.Get<Animator>().Overlay(Motion.Flinch);
        };

    protected override void Update()
    {
        // Under fire a blink comes with every shot; rage shows through the second half of each, and dies with it.
        model.Flash =
            blink > 0.5f || !owner.isPowerful || owner.Die ? Color.White.WithAlpha(blink * 0.55f) : RagePulse();
        blink = Math.Max(blink - Time.Delta / BlinkSeconds, 0);
        if (!owner.Die || fallen)
            return;

        fallen = true;
        Run(Perish(model.Node));
    }

    /// <summary>Never quite gone between beats, so that a glance at any moment tells it.</summary>
    static Color RagePulse()
    {
        var beat = 0.5f + 0.5f * MathF.Sin((float)(Time.Now * RagePulsesPerSecond * MathF.Tau));
        return RageGlow.WithAlpha(0.25f + 0.3f * beat);
    }

    IEnumerable<Wait> Perish(Node body)
    {
        body.Find(nameof(Bone.Chest))!.Find<RigidBody>()?.Velocity -= body.Forward * Knockback;
        yield return Wait.Seconds(LyingSeconds);

        foreach (var limb in body.All<RigidBody>())
            limb.IsKinematic = true;
        shadow.Enabled = false;
        body.MoveLocalTo(-Vector3.Up * SinkingDepth * body.LocalScale.Y, SinkingSeconds);
        yield return Wait.Seconds(SinkingSeconds);
        body.Active = false;
    }
}
