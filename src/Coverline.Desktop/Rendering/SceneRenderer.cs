/*
 * Renders one frame from a camera into the framebuffer that is bound. Draw captures the frame into
 * the shared view, hands light and haze to each of the three programs, then draws solid models,
 * the sky and blended things in that order. The drawing helpers go through Begin, which sets the
 * program, camera matrix and depth range of a pass. OpenGL state carries over between steps, so
 * moving one means checking what it relies on.
 */
using Silk.NET.OpenGL;

namespace Coverline.Desktop;

/// <summary>Draws what one camera sees on the surface that is bound.</summary>
sealed class SceneRenderer(GL gl) : IDisposable
{
    /// <summary>The first-person layer has the nearest slice of the depth range to itself, so nothing cuts into it.</summary>
    const float FirstPersonDepth = 0.1f;

    readonly ShaderProgram rigid = ModelShader(gl, bones: 1);
    readonly ShaderProgram jointed = ModelShader(gl, JointedModel.MostBones);
    readonly ShaderProgram effect = new(gl, "effect.vert", "haze.frag");
    readonly VertexBuffer<EffectVertex> effects = new(gl, VertexField.Floats(0, 3), VertexField.Rgba(12));
    readonly MeshCache meshes = new(gl);
    readonly CameraFrame view = new();

    public void Draw(Camera camera, float aspect)
    {
        view.Capture(camera, aspect);
        gl.Fill(view.Atmosphere?.Horizon ?? Color.Clear, ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        // The sky lies at depth 1, the same as a cleared pixel, so an equal depth has to pass or
        // it would not show at all.
        gl.DepthFunc(DepthFunction.Lequal);
        SetLightAndHaze(rigid);
        SetLightAndHaze(jointed);
        SetLightAndHaze(effect);

        // What is nearest goes first and the sky last, so that hardly a pixel is painted twice.
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.CullFace);
        DrawModels(view.FirstPerson, view.FirstPerson.Solid);
        DrawModels(view.Scene, view.Scene.Solid);
        // From here on things are tested against depth but write none, so a blended surface can't
        // hide another that is drawn after it.
        gl.DepthMask(false);
        DrawSky(camera);

        gl.Enable(EnableCap.Blend);
        DrawBlended(view.Scene);
        DrawBlended(view.FirstPerson);
        // Clearing depth obeys this mask, so the next frame's clear needs it back on.
        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
    }

    /// <param name="sceneArrived">Whether a scene came in with this frame.</param>
    public void EndFrame(bool sceneArrived) => meshes.EndFrame(sceneArrived);

    public void Dispose()
    {
        rigid.Dispose();
        jointed.Dispose();
        effect.Dispose();
        effects.Dispose();
        meshes.Dispose();
    }

    /// <summary>
    /// Static because field initialisers call it. LAMPS comes from the same constant as the arrays
    /// in SetLightAndHaze, so their sizes agree.
    /// </summary>
    static ShaderProgram ModelShader(GL gl, int bones) =>
        new(gl, "model.vert", "haze.frag", ("BONES", bones), ("LAMPS", CameraFrame.MostLights));

    void SetLightAndHaze(ShaderProgram shader)
    {
        shader.Use();
        var air = view.Atmosphere;
        shader.SetRgb("hazeColor", air?.Horizon ?? Color.Clear);
        shader.Set("hazeCurve", air?.HazeCurve ?? Vector3.Zero);
        shader.Set("toSun", view.ToSun);
        shader.SetRgb("sun", view.Lighting.Sun);
        shader.SetRgb("sky", view.Lighting.Sky);
        shader.SetRgb("ground", view.Lighting.Ground);

        Span<Vector4> places = stackalloc Vector4[CameraFrame.MostLights];
        Span<Vector4> colors = stackalloc Vector4[CameraFrame.MostLights];
        // More lights than MostLights would run past the end of the spans and throw.
        for (var i = 0; i < view.Lights.Length; i++)
        {
            var light = view.Lights[i];
            places[i] = new(light.Node.Position, 1 / light.Range);
            colors[i] = new Vector4(light.Color.R, light.Color.G, light.Color.B, 0) * light.Intensity;
        }
        shader.Set("lampPlaces", places);
        shader.Set("lampColors", colors);
    }

    void DrawModels(DrawPass pass, ReadOnlySpan<ModelDraw> draws)
    {
        ShaderProgram? current = null;
        foreach (var (model, bones) in draws)
        {
            var poses = model is JointedModel ? pass.Bones[bones] : new(in model.Node.WorldMatrix);
            var shader = model is JointedModel ? jointed : rigid;
            if (shader != current)
                Begin(pass, current = shader);

            var additive = model.Blend == Blend.Additive;
            var glow = model.Mesh.IsBaked || additive ? 1 : model.Glow;
            shader.Set("poses", poses);
            SetLook(shader, model.Tint, model.Flash, new(glow, additive ? 0 : 1, model.Haze));
            // A mirrored node, say one scaled by (-1, 1, 1) with determinant -1, reverses the
            // winding of its triangles, and culling would drop the wrong side. Only the first pose
            // is tested, so a model's bones must agree on this.
            gl.FrontFace(poses[0].GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            meshes.Draw(model.Mesh);
        }
    }

    void DrawSky(Camera camera)
    {
        if (view.Sky is not { } sky)
            return;

        Begin(view.Scene, rigid);
        // This must follow Begin, which sets the scene's own range. At depth 1 the sky loses to
        // whatever nearer thing was drawn before it.
        gl.DepthRange(1, 1);
        gl.Disable(EnableCap.CullFace);
        rigid.Set("poses", Matrix4x4.CreateScale(camera.Far / 2) * Matrix4x4.CreateTranslation(view.Eye));
        SetLook(rigid, Color.White, Color.Clear, new(1, 1, 0));
        meshes.Draw(sky);
    }

    void DrawBlended(DrawPass pass)
    {
        gl.Enable(EnableCap.CullFace);
        DrawModels(pass, pass.Blended);
        if (pass.Effects.Vertices.IsEmpty)
            return;

        gl.Disable(EnableCap.CullFace);
        Begin(pass, effect);
        effects.Fill(pass.Effects.Vertices);
        effects.Draw();
    }

    /// <summary>
    /// The first-person pass gets depths 0 to 0.1 and the scene 0.1 to 1, so even a wall close to
    /// the camera stays behind it. Use comes first because Set writes to the program in use.
    /// </summary>
    void Begin(DrawPass pass, ShaderProgram shader)
    {
        shader.Use();
        shader.Set("viewProjection", pass.ViewProjection);
        if (pass == view.FirstPerson)
            gl.DepthRange(0, FirstPersonDepth);
        else
            gl.DepthRange(FirstPersonDepth, 1);
    }

    static void SetLook(ShaderProgram shader, Color tint, Color flash, Vector3 glowCoverAndHaze)
    {
        shader.Set("tint", tint);
        shader.Set("flash", flash);
        shader.Set("look", glowCoverAndHaze);
    }
}
