/*
 * Turns the 3D commands of a frame into rlgl state changes and mesh draws. Calls come as NewFrame,
 * then for each pass Begin, any number of Draw calls and End. Begin swaps rlgl's viewport and
 * matrices for the view's, and End puts the 2D ones back. Draw either gathers a mesh in the batch
 * or sends the batch and draws the mesh alone, so submission order holds. GPU meshes are made on
 * first use, cached across frames and released in Dispose. Everything here needs the window's
 * OpenGL context.
 */
using Raylib_cs;
using RMesh = Raylib_cs.Mesh;

namespace Engine.Desktop;

/// <summary>
/// The 3D pass: built-in shapes and uploaded meshes drawn depth-tested through a view's camera with one
/// directional light, ambient light and a soft highlight. The world is left-handed like the engine's; the
/// matrices are built that way and handed to rlgl transposed (it multiplies column vectors).
/// </summary>
internal sealed unsafe class Scene3D : IDisposable
{
    /// <summary>
    /// Raylib finds these attribute and matrix names by itself when it loads the shader, and
    /// DrawMesh fills the three matrices, so renaming one silently disconnects it. Position and
    /// normal leave in world space, where the light and the eye are given.
    /// </summary>
    const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragPosition;
        out vec3 fragNormal;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// MeshBatch3D.FragmentFrom rewrites this text by plain replacement, so the line declaring
    /// colDiffuse must keep its exact spelling or the batch shader loses its point colour. The
    /// normal is flipped towards the viewer because the renderer turns backface culling off, and
    /// the inner side of an open shape is then lit as well.
    /// </summary>
    const string FragmentShader = """
        #version 330
        in vec3 fragPosition;
        in vec3 fragNormal;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambient;
        uniform vec3 viewPosition;
        out vec4 finalColor;
        void main()
        {
            vec3 n = normalize(fragNormal);
            vec3 toLight = normalize(-lightDirection);
            vec3 toView = normalize(viewPosition - fragPosition);
            if (dot(n, toView) < 0.0) n = -n;
            float diffuse = max(dot(n, toLight), 0.0);
            float highlight = pow(max(dot(n, normalize(toLight + toView)), 0.0), 40.0) * 0.22;
            vec3 lit = colDiffuse.rgb * (ambient + lightColor * diffuse) + lightColor * highlight;
            finalColor = vec4(lit, colDiffuse.a);
        }
        """;

    // Built-in shapes by kind and detail (round ones come in three, cut finer the bigger they are on screen).
    readonly Dictionary<int, (RMesh mesh, Matrix4x4 fit)> _primitives = new();
    /// <summary>
    /// CPU copies for the batch, under the same keys as the GPU meshes above.
    /// </summary>
    readonly Dictionary<int, MeshShapes.Data> _primitivePoints = new();
    /// <summary>
    /// Height of the current view in window pixels; Begin sets it and Detail reads it.
    /// </summary>
    float _viewportPixels;
    readonly MeshBatch3D _batch = new();
    /// <summary>
    /// Whether the batch shader can be used; the public Batching switch must be on as well before a
    /// mesh is gathered.
    /// </summary>
    bool _batching;
    Light _batchLight;
    /// <summary>
    /// Keyed by object identity, not content. The version stored beside each GPU mesh tells Upload
    /// when the source has changed since.
    /// </summary>
    readonly Dictionary<Engine.Mesh, (RMesh mesh, int version)> _uploaded = new(ReferenceEqualityComparer.Instance);
    readonly ShaderPasses3D _shaderPasses = new();
    View3D _view;
    Shader _shader;
    Material _material;
    /// <summary>
    /// _ready means Prepare has run, even if the shader failed; _lit means the shader works;
    /// _active holds between Begin and End.
    /// </summary>
    bool _ready, _active, _lit;
    Matrix4x4 _savedProjection, _savedModelView;
    int _passes;
    Light _light;

    /// <summary>Whether small opaque meshes are gathered into one draw (off: each one is its own Raylib draw).</summary>
    public bool Batching { get; set; } = true;

    /// <summary>Where a lit shader takes the view's light; both 3D shaders share the names.</summary>
    readonly record struct Light(Shader Shader, int Direction, int Color, int Ambient, int View)
    {
        public static Light Of(Shader s) => new(s, Raylib.GetShaderLocation(s, "lightDirection"), Raylib.GetShaderLocation(s, "lightColor"),
            Raylib.GetShaderLocation(s, "ambient"), Raylib.GetShaderLocation(s, "viewPosition"));

        /// <summary>
        /// Uniform values stay in a shader program until they are set again, so one call per pass
        /// serves all the draws in it.
        /// </summary>
        public void Set(Vector3 direction, Vector3 color, Vector3 ambient, Vector3 view)
        {
            Raylib.SetShaderValue(Shader, Direction, direction, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(Shader, Color, color, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(Shader, Ambient, ambient, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(Shader, View, view, ShaderUniformDataType.Vec3);
        }
    }

    /// <summary>
    /// Runs on the first pass instead of in the constructor, so a scene can be constructed before
    /// anything is loaded on the GPU.
    /// </summary>
    void Prepare()
    {
        if (_ready) return;
        _ready = true;
        _shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
        // Raylib falls back to its default shader when compiling fails, so a nonzero id alone does
        // not prove success.
        _lit = _shader.Id != 0 && _shader.Id != Rlgl.GetShaderIdDefault();
        _material = Raylib.LoadMaterialDefault();
        if (_lit)
        {
            _material.Shader = _shader;
            _light = Light.Of(_shader);
            // The batch uses the same fragment text, so it is tried only once the one-mesh shader
            // has compiled.
            _batching = _batch.Prepare(MeshBatch3D.FragmentFrom(FragmentShader));
            if (_batching) _batchLight = Light.Of(_batch.Shader);
        }
        else Debug.LogWarning("3D lighting shader unavailable; 3D shapes are drawn unlit");
    }

    /// <summary>Called when a frame starts: the first 3D pass finds the depth buffer the window clear left.</summary>
    public void NewFrame()
    {
        _passes = 0;
        _batch.NewFrame();
    }

    public void Begin(in View3D view, Letterbox box)
    {
        Prepare();
        // A pass left open is closed first; otherwise the matrices saved below would be its 3D
        // ones and the 2D ones would be lost.
        if (_active) End();
        _active = true;
        // The count is read before it grows: the first pass sees 0 and skips the clear, the second
        // sees 1 and clears.
        if (_passes++ > 0) DepthClear.Run();
        _view = view;

        var (x, y, w, h) = box.CanvasRectToWindow(view.Viewport);
        _viewportPixels = h;
        int fbHeight = Raylib.GetRenderHeight();
        float sx = Raylib.GetScreenWidth() > 0 ? (float)Raylib.GetRenderWidth() / Raylib.GetScreenWidth() : 1f;
        float sy = Raylib.GetScreenHeight() > 0 ? (float)fbHeight / Raylib.GetScreenHeight() : 1f;
        // OpenGL measures the viewport in framebuffer pixels from the bottom left, the window from
        // the top left. With a 720-high window on a 1440-high framebuffer, y = 100 and h = 200
        // give sy = 2, a bottom edge of 1440 - 300 * 2 = 840 and a height of 400.
        Rlgl.Viewport((int)(x * sx), (int)(fbHeight - (y + h) * sy), (int)(w * sx), (int)(h * sy));

        float aspect = view.Viewport.height > 0 ? view.Viewport.width / view.Viewport.height : 1f;
        // System.Numerics throws on a perspective near plane of zero or less, or one not below the
        // far plane. A view with both at 0 becomes 0.01 and 0.11.
        float near = MathF.Max(view.Near, 0.01f), far = MathF.Max(view.Far, near + 0.1f);
        // OrthographicSize is half the visible height: 5 shows 10 units from top to bottom. The
        // field of view is vertical, and its clamp keeps it inside the range the perspective call
        // accepts.
        var projection = view.Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(view.OrthographicSize * 2 * aspect, view.OrthographicSize * 2, near, far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(Math.Clamp(view.FieldOfView, 1f, 179f) * Mathf.Deg2Rad, aspect, near, far);
        // A zero up vector would leave the look-at matrix without a sideways axis.
        var up = view.Up.LengthSquared() > 1e-6f ? view.Up : Vector3.UnitY;
        var lookAt = Matrix4x4.CreateLookAtLeftHanded(view.Position, view.Target, up);

        // rlgl keeps one projection and one model-view matrix; the 2D ones are put back in End.
        _savedProjection = Rlgl.GetMatrixProjection();
        _savedModelView = Rlgl.GetMatrixModelview();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(lookAt));
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();

        if (_lit)
        {
            // A view without a light direction is lit from straight above.
            var light = view.LightDirection.LengthSquared() > 1e-6f ? Vector3.Normalize(view.LightDirection) : -Vector3.UnitY;
            var lightColor = new Vector3(view.LightColor.r, view.LightColor.g, view.LightColor.b);
            var ambient = new Vector3(view.Ambient.r, view.Ambient.g, view.Ambient.b);
            _light.Set(light, lightColor, ambient, view.Position);
            if (_batching) _batchLight.Set(light, lightColor, ambient, view.Position);
        }
    }

    public void Draw(in MeshDraw draw)
    {
        if (draw.Pass is { } pass)
        {
            // What was gathered so far must reach the screen before the custom pass draws.
            _batch.Flush();
            if (_active) _shaderPasses.Draw(pass, _view);
            return;
        }
        if (!_active || draw.Color.a <= 0) return;
        Color32 c = draw.Color;
        // Batch runs only when the earlier tests hold, and adds nothing when it returns false, so
        // falling through cannot draw a mesh twice.
        if (_batching && Batching && c.a == 255 && Batch(draw, c)) return;
        _batch.Flush();
        RMesh mesh;
        Matrix4x4 fit;
        if (draw.Primitive == PrimitiveKind.Custom)
        {
            if (draw.Mesh == null || !Upload(draw.Mesh, out mesh)) return;
            fit = Matrix4x4.Identity;
        }
        else (mesh, fit) = Primitive(draw.Primitive, Detail(draw));

        _material.Maps[(int)MaterialMapIndex.Albedo].Color = new Raylib_cs.Color(c.r, c.g, c.b, c.a);
        // With row vectors the left matrix acts first: fit brings the built-in shape to its
        // standard place, then the model matrix moves it into the world.
        Raylib.DrawMesh(mesh, _material, Matrix4x4.Transpose(fit * draw.Model));
    }

    /// <summary>Adds a small opaque mesh to the pass's run; false when it is to be drawn on its own.</summary>
    bool Batch(in MeshDraw draw, Color32 c)
    {
        if (draw.Primitive == PrimitiveKind.Custom)
        {
            var m = draw.Mesh;
            // A null or empty mesh is refused here too; Draw then drops it when it fails to
            // upload.
            if (m == null || m.vertices.Length == 0 || m.vertices.Length > MeshBatch3D.MaxPoints || m.triangles.Length < 3) return false;
            if (m.normals == null || m.normals.Length != m.vertices.Length) m.RecalculateNormals();
            // Leftover indices are cut off, 8 becoming 6, because a partial triangle would shift
            // the corners of every mesh added after it in the run.
            _batch.Add(m.vertices, m.normals!, m.triangles.AsSpan(0, m.triangles.Length / 3 * 3), draw.Model, c);
            return true;
        }
        int detail = Detail(draw);
        var (_, fit) = Primitive(draw.Primitive, detail);
        var points = PrimitivePoints(draw.Primitive, detail);
        // The finest capsule has 26 rows of 33 points, 858 in all, so the round shapes stay under
        // this limit.
        if (points.Vertices.Length > MeshBatch3D.MaxPoints) return false;
        _batch.Add(points.Vertices, points.Normals, points.Triangles, fit * draw.Model, c);
        return true;
    }

    /// <summary>The built-in shape's points as Raylib made them (its own copy stays on the CPU too).</summary>
    MeshShapes.Data PrimitivePoints(PrimitiveKind kind, int detail)
    {
        int key = Key(kind, detail);
        if (_primitivePoints.TryGetValue(key, out var d)) return d;
        var (mesh, _) = Primitive(kind, detail);
        int n = mesh.VertexCount;
        var v = new Vector3[n];
        var nrm = new Vector3[n];
        for (int i = 0; i < n; i++)
        {
            v[i] = new Vector3(mesh.Vertices[i * 3], mesh.Vertices[i * 3 + 1], mesh.Vertices[i * 3 + 2]);
            nrm[i] = mesh.Normals != null ? new Vector3(mesh.Normals[i * 3], mesh.Normals[i * 3 + 1], mesh.Normals[i * 3 + 2]) : Vector3.UnitY;
        }
        var t = new int[mesh.TriangleCount * 3];
        // A mesh without indices lists its corners in order, so corner i is simply point i.
        for (int i = 0; i < t.Length; i++) t[i] = mesh.Indices != null ? mesh.Indices[i] : i;
        d = new MeshShapes.Data(v, nrm, t);
        _primitivePoints[key] = d;
        return d;
    }

    public void End()
    {
        if (!_active) return;
        // The flush reads rlgl's current matrices, so it has to come before the 2D ones are
        // restored.
        _batch.Flush();
        _active = false;
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(_savedProjection);
        Rlgl.SetMatrixModelView(_savedModelView);
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Rlgl.DisableDepthTest();
    }

    /// <summary>
    /// Details run from 0 to 2, so four slots per kind keep the keys apart: kind 3 at detail 2 is
    /// 14, kind 4 starts at 16.
    /// </summary>
    static int Key(PrimitiveKind kind, int detail) => (int)kind * 4 + detail;

    /// <summary>
    /// How finely a round shape is cut: 0 (finest) when it spans more than about 80 window pixels across its
    /// radius, 1 above about 24, 2 below; a small ball needs a fraction of a big one's triangles to look as round.
    /// </summary>
    int Detail(in MeshDraw draw)
    {
        if (draw.Primitive is not (PrimitiveKind.Sphere or PrimitiveKind.Capsule)) return 0;
        var m = draw.Model;
        // The rows of the model matrix are its transformed axes; the longest one decides, so a
        // stretched shape is cut for its largest extent.
        float scale = MathF.Max(new Vector3(m.M11, m.M12, m.M13).Length(), MathF.Max(new Vector3(m.M21, m.M22, m.M23).Length(),
            new Vector3(m.M31, m.M32, m.M33).Length()));
        float halfHeight;
        if (_view.Orthographic) halfHeight = MathF.Max(_view.OrthographicSize, 1e-3f);
        else
        {
            float depth = MathF.Max(Vector3.Distance(m.Translation, _view.Position), 1e-3f);
            halfHeight = depth * MathF.Tan(Math.Clamp(_view.FieldOfView, 1f, 179f) * Mathf.Deg2Rad * 0.5f);
        }
        // Radius 0.5 over half the visible height, times half the viewport's pixels. At scale 1,
        // distance 10, a 60 degree view and 1080 pixels, halfHeight is about 5.77 and the result
        // about 47, which is detail 1; at distance 5 it is about 94, detail 0.
        float pixels = 0.5f * scale / halfHeight * _viewportPixels * 0.5f;
        return pixels > 80 ? 0 : pixels > 24 ? 1 : 2;
    }

    (RMesh, Matrix4x4) Primitive(PrimitiveKind kind, int detail)
    {
        int key = Key(kind, detail);
        if (_primitives.TryGetValue(key, out var p)) return p;
        // Ring counts must be even: MeshShapes.Capsule splits its halves at rings / 2, which is
        // the equator only then.
        var (rings, slices) = detail switch { 0 => (20, 28), 1 => (14, 24), _ => (10, 16) };
        // The cylinder is generated standing on y = 0, so its fit lowers it by half its height.
        // The last case turns a flat plane upright, its normal going from +y to -z, towards a
        // camera that looks along +z.
        p = kind switch
        {
            PrimitiveKind.Cube => (Raylib.GenMeshCube(1, 1, 1), Matrix4x4.Identity),
            // A capsule as tall as it is wide is a sphere, and ours is indexed.
            PrimitiveKind.Sphere => (UploadNew(MeshShapes.Capsule(0.5f, 1f, rings, slices)), Matrix4x4.Identity),
            PrimitiveKind.Cylinder => (Raylib.GenMeshCylinder(0.5f, 2f, 32), Matrix4x4.CreateTranslation(0, -1, 0)),
            PrimitiveKind.Capsule => (UploadNew(MeshShapes.Capsule(0.5f, 2f, detail == 0 ? 24 : rings, detail == 0 ? 32 : slices)), Matrix4x4.Identity),
            PrimitiveKind.Plane => (Raylib.GenMeshPlane(10, 10, 1, 1), Matrix4x4.Identity),
            _ => (Raylib.GenMeshPlane(1, 1, 1, 1), Matrix4x4.CreateRotationX(-MathF.PI / 2)),
        };
        _primitives[key] = p;
        return p;
    }

    bool Upload(Engine.Mesh m, out RMesh mesh)
    {
        if (_uploaded.TryGetValue(m, out var known) && known.version == m.Version) { mesh = known.mesh; return true; }
        // On a cache miss known is all zeros, so only an outdated mesh is unloaded here.
        if (known.mesh.VertexCount > 0) Raylib.UnloadMesh(known.mesh);
        // Removed before the checks below, so a mesh that has become empty leaves no entry that
        // would be unloaded a second time in Dispose.
        _uploaded.Remove(m);
        if (m.vertices.Length == 0 || m.triangles.Length < 3) { mesh = default; return false; }
        if (m.normals == null || m.normals.Length != m.vertices.Length) m.RecalculateNormals();
        mesh = UploadNew(new MeshShapes.Data(m.vertices, m.normals!, m.triangles));
        // The version is read after RecalculateNormals, so the entry matches the mesh even if that
        // call changes it.
        _uploaded[m] = (mesh, m.Version);
        return true;
    }

    /// <summary>
    /// Copies a mesh into a Raylib mesh and uploads it: indexed when its points fit 16-bit indices (each shared point
    /// is shaded once), otherwise one vertex per corner, which has no such limit.
    /// </summary>
    static RMesh UploadNew(MeshShapes.Data data)
    {
        int corners = data.Triangles.Length / 3 * 3;
        int points = data.Vertices.Length;
        bool indexed = points <= ushort.MaxValue && data.Normals.Length == points;
        // The cast to uint turns a negative index into a huge one, so a single comparison checks
        // both ends. One bad index sends the whole mesh to the unindexed path.
        for (int i = 0; indexed && i < corners; i++) indexed = (uint)data.Triangles[i] < (uint)points;
        if (indexed)
        {
            var mesh = new RMesh { VertexCount = points, TriangleCount = corners / 3 };
            // UnloadMesh frees these arrays with Raylib's allocator, so they must come from
            // MemAlloc and not from managed memory.
            mesh.Vertices = (float*)Raylib.MemAlloc((uint)(points * 3 * sizeof(float)));
            mesh.Normals = (float*)Raylib.MemAlloc((uint)(points * 3 * sizeof(float)));
            mesh.Indices = (ushort*)Raylib.MemAlloc((uint)(corners * sizeof(ushort)));
            for (int i = 0; i < points; i++)
            {
                var p = data.Vertices[i];
                var n = data.Normals[i];
                mesh.Vertices[i * 3] = p.X; mesh.Vertices[i * 3 + 1] = p.Y; mesh.Vertices[i * 3 + 2] = p.Z;
                mesh.Normals[i * 3] = n.X; mesh.Normals[i * 3 + 1] = n.Y; mesh.Normals[i * 3 + 2] = n.Z;
            }
            for (int i = 0; i < corners; i++) mesh.Indices[i] = (ushort)data.Triangles[i];
            // UploadMesh writes the buffer ids into the struct, so the copy returned or cached
            // must be taken afterwards.
            Raylib.UploadMesh(ref mesh, false);
            return mesh;
        }
        // Shared points are repeated here: a quad of 4 points and 6 indices takes 6 vertices.
        var flat = new RMesh { VertexCount = corners, TriangleCount = corners / 3 };
        flat.Vertices = (float*)Raylib.MemAlloc((uint)(corners * 3 * sizeof(float)));
        flat.Normals = (float*)Raylib.MemAlloc((uint)(corners * 3 * sizeof(float)));
        for (int i = 0; i < corners; i++)
        {
            int k = data.Triangles[i];
            // An index out of range becomes the origin, and a missing normal points up, instead of
            // throwing.
            var p = (uint)k < (uint)data.Vertices.Length ? data.Vertices[k] : Vector3.Zero;
            var n = (uint)k < (uint)data.Normals.Length ? data.Normals[k] : Vector3.UnitY;
            flat.Vertices[i * 3] = p.X; flat.Vertices[i * 3 + 1] = p.Y; flat.Vertices[i * 3 + 2] = p.Z;
            flat.Normals[i * 3] = n.X; flat.Normals[i * 3 + 1] = n.Y; flat.Normals[i * 3 + 2] = n.Z;
        }
        Raylib.UploadMesh(ref flat, false);
        return flat;
    }

    public void Dispose()
    {
        _shaderPasses.Dispose();
        _batch.Dispose();
        _primitivePoints.Clear();
        // Meshes and shader exist only after Prepare, so an unused scene has nothing more to
        // release.
        if (!_ready) return;
        foreach (var (mesh, _) in _primitives.Values) Raylib.UnloadMesh(mesh);
        foreach (var (mesh, _) in _uploaded.Values) Raylib.UnloadMesh(mesh);
        _primitives.Clear();
        _uploaded.Clear();
        // When not _lit, the id may be that of Raylib's own default shader, which is not this
        // class's to unload.
        if (_lit) Raylib.UnloadShader(_shader);
        _ready = false;
    }
}
