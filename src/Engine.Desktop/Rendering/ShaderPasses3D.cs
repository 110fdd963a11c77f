/*
 * Draws outlines in two stencil passes, chosen by the material's shader name. The first Draw call
 * looks up the OpenGL functions and builds both shaders; every call then fetches a cached GPU copy
 * of the sub-mesh, sets stencil and depth state, draws, and puts fixed state values back. The
 * passes are linked only through the stencil buffer, which each mask pass clears. A shape's fill
 * must therefore follow its own mask, before another shape's mask is drawn.
 */
using System.Runtime.InteropServices;
using Engine.Materials;
using Raylib_cs;
using RMaterial = Raylib_cs.Material;
using RMesh = Raylib_cs.Mesh;

namespace Engine.Desktop;

/// <summary>
/// The custom shader passes of the 3D pass: the outline's mask pass marks the shape in the stencil buffer, and
/// its fill pass draws the shape pushed out along the smoothed normals of texture channel 3 (uploaded in the
/// normal slot) where no mark is. Depth tests follow the material's "_ZTest". rlgl wraps no stencil calls,
/// so they go to the system's OpenGL library; without it the passes are skipped.
/// </summary>
internal sealed unsafe class ShaderPasses3D : IShaderPasses, IDisposable
{
    const string MaskShaderName = "Outline/Mask";
    const string FillShaderName = "Outline/Fill";

    const string MaskVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    /// <summary>
    /// The colour output is never seen, because Draw turns colour writes off for this pass.
    /// </summary>
    const string MaskFragment = """
        #version 330
        out vec4 finalColor;
        void main() { finalColor = vec4(0.0); }
        """;

    /// <summary>
    /// Projects the vertex and a point 0.01 along its normal to get a screen direction, then moves
    /// the vertex that way by outlineWidth pixels. Clip space spans 2 units across the viewport, so
    /// a width of 4 in an 800-pixel viewport gives 4 * 2 / 800 = 0.01. Multiplying by clip.w
    /// cancels the later perspective divide and keeps the width constant with distance. A normal
    /// pointing straight along the view has no direction, so that vertex stays put.
    /// </summary>
    const string FillVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform float outlineWidth;
        uniform vec2 viewportSize;
        void main()
        {
            vec4 clip = mvp * vec4(vertexPosition, 1.0);
            vec4 ahead = mvp * vec4(vertexPosition + vertexNormal * 0.01, 1.0);
            vec2 dir = ahead.xy / ahead.w - clip.xy / clip.w;
            float len = length(dir);
            dir = len > 1e-6 ? dir / len : vec2(0.0);
            clip.xy += dir * outlineWidth * 2.0 / viewportSize * clip.w;
            gl_Position = clip;
        }
        """;

    const string FillFragment = """
        #version 330
        uniform vec4 outlineColor;
        out vec4 finalColor;
        void main() { finalColor = outlineColor; }
        """;

    const uint GlStencilTest = 0x0B90, GlKeep = 0x1E00, GlReplace = 0x1E01, GlStencilBufferBit = 0x0400;
    const uint GlLess = 0x0201, GlEqual = 0x0202, GlLEqual = 0x0203, GlGreater = 0x0204, GlNotEqual = 0x0205, GlGEqual = 0x0206, GlAlways = 0x0207, GlNever = 0x0200;

    /// <summary>
    /// GPU meshes owned by this class, each with the mesh version it was built from; a different
    /// version triggers a rebuild in Upload.
    /// </summary>
    readonly Dictionary<(Engine.Mesh mesh, int subMesh), (RMesh mesh, int version)> _uploaded = new();
    /// <summary>
    /// _ready means setup was attempted, _usable that it succeeded.
    /// </summary>
    bool _ready, _usable;
    Shader _mask, _fill;
    RMaterial _maskMaterial, _fillMaterial;
    int _locWidth, _locViewport, _locColor;
    delegate* unmanaged<uint, void> _glEnable, _glDisable, _glDepthFunc, _glClear, _glStencilMask;
    delegate* unmanaged<uint, int, uint, void> _glStencilFunc;
    delegate* unmanaged<uint, uint, uint, void> _glStencilOp;

    public void Draw(in ShaderPassDraw pass, in View3D view)
    {
        Prepare();
        if (!_usable) return;
        bool mask = pass.Material.shader == MaskShaderName;
        if (!mask && pass.Material.shader != FillShaderName) return;
        // Comes before any state change, so a mesh with nothing to draw leaves the OpenGL state
        // untouched.
        if (!Upload(pass.Mesh, pass.SubMesh, out var mesh)) return;
        // Flushes geometry rlgl has queued; otherwise it would be drawn later under this pass's
        // stencil and depth state.
        Rlgl.DrawRenderBatchActive();
        var model = Matrix4x4.Transpose(pass.Model);
        _glEnable(GlStencilTest);
        _glDepthFunc(DepthFunc(pass.Material.GetFloat("_ZTest")));
        if (mask)
        {
            // Each outlined shape's mark is its own: it starts from a clear stencil (the window's clear leaves it alone).
            _glStencilMask(0xFF);
            // glClear obeys the stencil write mask, so the mask has to be opened first.
            _glClear(GlStencilBufferBit);
            _glStencilFunc(GlAlways, 1, 0xFF);
            // Replace is also set for a failed depth test, so hidden parts of the shape are marked
            // too and the fill stays off them.
            _glStencilOp(GlReplace, GlReplace, GlReplace);
            Rlgl.ColorMask(false, false, false, false);
            // Keeps the mask out of the depth buffer, so the fill is not depth-tested against it.
            Rlgl.DisableDepthMask();
            Raylib.DrawMesh(mesh, _maskMaterial, model);
            Rlgl.ColorMask(true, true, true, true);
        }
        else
        {
            _glStencilFunc(GlNotEqual, 1, 0xFF);
            // The fill leaves the marks as they are, even where its triangles overlap.
            _glStencilOp(GlKeep, GlKeep, GlKeep);
            Rlgl.DisableDepthMask();
            Color32 c = pass.Material.GetColor("_OutlineColor");
            Raylib.SetShaderValue(_fill, _locColor, new Vector4(c.r / 255f, c.g / 255f, c.b / 255f, c.a / 255f), ShaderUniformDataType.Vec4);
            Raylib.SetShaderValue(_fill, _locWidth, pass.Material.GetFloat("_OutlineWidth"), ShaderUniformDataType.Float);
            // At least 1 in each direction, because the vertex shader divides by it.
            var size = new Vector2(MathF.Max(1, view.Viewport.width), MathF.Max(1, view.Viewport.height));
            Raylib.SetShaderValue(_fill, _locViewport, size, ShaderUniformDataType.Vec2);
            Raylib.DrawMesh(mesh, _fillMaterial, model);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        // A fixed value, not the one in force before the call.
        _glDepthFunc(GlLEqual);
        _glDisable(GlStencilTest);
    }

    /// <summary>
    /// Truncates to an integer first, so 2.9 selects GlLess. 4, 0 and unlisted values give
    /// GlLEqual.
    /// </summary>
    static uint DepthFunc(float zTest) => (int)zTest switch
    {
        1 => GlNever,
        2 => GlLess,
        3 => GlEqual,
        5 => GlGreater,
        6 => GlNotEqual,
        7 => GlGEqual,
        8 => GlAlways,
        _ => GlLEqual,
    };

    void Prepare()
    {
        if (_ready) return;
        // Set before the attempt, so a failure is logged once and not retried on each draw.
        _ready = true;
        if (!FindGl())
        {
            Debug.LogWarning("OpenGL stencil calls unavailable; outlines are not drawn");
            return;
        }
        _mask = Raylib.LoadShaderFromMemory(MaskVertex, MaskFragment);
        _fill = Raylib.LoadShaderFromMemory(FillVertex, FillFragment);
        // raylib can hand back its default shader when compilation fails, so a non-zero id alone
        // does not prove success.
        uint fallback = Rlgl.GetShaderIdDefault();
        if (_mask.Id == 0 || _mask.Id == fallback || _fill.Id == 0 || _fill.Id == fallback)
        {
            Debug.LogWarning("Outline shaders did not compile; outlines are not drawn");
            return;
        }
        _maskMaterial = Raylib.LoadMaterialDefault();
        _maskMaterial.Shader = _mask;
        _fillMaterial = Raylib.LoadMaterialDefault();
        _fillMaterial.Shader = _fill;
        _locWidth = Raylib.GetShaderLocation(_fill, "outlineWidth");
        _locViewport = Raylib.GetShaderLocation(_fill, "viewportSize");
        _locColor = Raylib.GetShaderLocation(_fill, "outlineColor");
        _usable = true;
    }

    /// <summary>
    /// Takes the first library that loads; a single missing function makes the whole lookup fail.
    /// </summary>
    bool FindGl()
    {
        nint lib = 0;
        string[] names = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so", "libOpenGL.so.0"];
        foreach (var name in names)
            if (NativeLibrary.TryLoad(name, out lib)) break;
        if (lib == 0) return false;
        nint Get(string fn) => NativeLibrary.TryGetExport(lib, fn, out var p) ? p : 0;
        _glEnable = (delegate* unmanaged<uint, void>)Get("glEnable");
        _glDisable = (delegate* unmanaged<uint, void>)Get("glDisable");
        _glDepthFunc = (delegate* unmanaged<uint, void>)Get("glDepthFunc");
        _glClear = (delegate* unmanaged<uint, void>)Get("glClear");
        _glStencilMask = (delegate* unmanaged<uint, void>)Get("glStencilMask");
        _glStencilFunc = (delegate* unmanaged<uint, int, uint, void>)Get("glStencilFunc");
        _glStencilOp = (delegate* unmanaged<uint, uint, uint, void>)Get("glStencilOp");
        return _glEnable != null && _glDisable != null && _glDepthFunc != null && _glClear != null
            && _glStencilMask != null && _glStencilFunc != null && _glStencilOp != null;
    }

    /// <summary>One sub-mesh as its own Raylib mesh, a vertex per corner, with the smoothed normals in the normal slot.</summary>
    bool Upload(Engine.Mesh m, int subMesh, out RMesh mesh)
    {
        var key = (m, subMesh);
        if (_uploaded.TryGetValue(key, out var known) && known.version == m.Version) { mesh = known.mesh; return true; }
        // On a cache miss known is default with zero vertices, so only an outdated copy is freed.
        if (known.mesh.VertexCount > 0) Raylib.UnloadMesh(known.mesh);
        // Must happen before the early return below, or Dispose would unload the freed mesh again.
        _uploaded.Remove(key);
        var tris = m.GetTriangles(Math.Clamp(subMesh, 0, m.subMeshCount - 1));
        var verts = m.vertices;
        var smooth = m.UVs(3) is { } uv && uv.Length == verts.Length ? uv : m.normals;
        // Drops an incomplete last triangle: 8 indices give 6 corners.
        int corners = tris.Length / 3 * 3;
        if (corners == 0 || smooth == null || smooth.Length != verts.Length) { mesh = default; return false; }
        mesh = new RMesh { VertexCount = corners, TriangleCount = corners / 3 };
        // Allocated with raylib's allocator because UnloadMesh frees these arrays.
        mesh.Vertices = (float*)Raylib.MemAlloc((uint)(corners * 3 * sizeof(float)));
        mesh.Normals = (float*)Raylib.MemAlloc((uint)(corners * 3 * sizeof(float)));
        for (int i = 0; i < corners; i++)
        {
            int k = tris[i];
            // The unsigned cast turns -1 into 4294967295, so one comparison rejects negative and
            // too large indices; such corners land on the origin.
            var p = (uint)k < (uint)verts.Length ? verts[k] : Vector3.Zero;
            var n = (uint)k < (uint)smooth.Length ? smooth[k] : Vector3.Zero;
            mesh.Vertices[i * 3] = p.X; mesh.Vertices[i * 3 + 1] = p.Y; mesh.Vertices[i * 3 + 2] = p.Z;
            mesh.Normals[i * 3] = n.X; mesh.Normals[i * 3 + 1] = n.Y; mesh.Normals[i * 3 + 2] = n.Z;
        }
        Raylib.UploadMesh(ref mesh, false);
        // Stored after UploadMesh, which writes the GPU buffer ids into the struct.
        _uploaded[key] = (mesh, m.Version);
        return true;
    }

    public void Dispose()
    {
        foreach (var (mesh, _) in _uploaded.Values) Raylib.UnloadMesh(mesh);
        _uploaded.Clear();
        if (_usable)
        {
            Raylib.UnloadShader(_mask);
            Raylib.UnloadShader(_fill);
        }
        // Resetting _ready lets a later Draw set everything up again.
        _ready = _usable = false;
    }
}
