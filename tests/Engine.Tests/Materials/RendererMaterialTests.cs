/*
 * Checks which material object a renderer reads and writes. Writing through the renderer's own
 * material must not reach another renderer that uses the same shared one. The list property is
 * tested in the same spirit, by changing the returned array and reading the property again.
 */
using Engine.Materials;

namespace Engine.Tests.Materials;

public class RendererMaterialTests
{
    [Fact]
    public void A_renderers_own_material_is_a_copy_made_once_and_leaves_the_shared_one_alone()
    {
        using var host = new HeadlessHost();
        var shared = new Material("Standard") { name = "Bar" };
        shared.SetFloat("_Horizontal", 1f);
        var a = new GameObject("A").AddComponent<SpriteRenderer>();
        var b = new GameObject("B").AddComponent<SpriteRenderer>();
        a.sharedMaterial = shared;
        b.sharedMaterial = shared;
        // Reading material makes the instance, so 0.5 lands there while b still reads 1 from the
        // shared object.
        a.material.SetFloat("_Horizontal", 0.5f);
        Assert.Same(a.material, a.material);
        Assert.Equal("Bar (Instance)", a.material.name);
        Assert.Equal(0.5f, a.material.GetFloat("_Horizontal"));
        Assert.Equal(1f, b.sharedMaterial!.GetFloat("_Horizontal"));
        Assert.Same(shared, b.sharedMaterial);
    }

    [Fact]
    public void The_material_list_is_handed_out_as_a_copy()
    {
        using var host = new HeadlessHost();
        var r = new GameObject("Cube").AddComponent<MeshRenderer>();
        var list = r.sharedMaterials;
        Assert.Empty(list);
        r.sharedMaterials = [new Material("Standard"), new Material("Outline")];
        var got = r.sharedMaterials;
        // Changes the returned array alone; the next read must still begin with Standard.
        got[0] = new Material("Other");
        Assert.Equal(["Standard", "Outline"], r.sharedMaterials.Select(m => m.shader));
        Assert.False(new Material("x").HasProperty("_ZTest"));
        Assert.Equal(Color.white, new Material("x").GetColor("_OutlineColor"));
    }
}
