/// <summary>A demo view whose button shows <see cref="DemoView1"/>.</summary>
public class DemoView2 : WynView
{
    public override void Init() { }

    public void Next() => ShowSubView<DemoView1>(true);
}
