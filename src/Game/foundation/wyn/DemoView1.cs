/// <summary>A demo view whose button shows <see cref="DemoView2"/>.</summary>
public class DemoView1 : WynView
{
    public override void Init() { }

    public void Next() => ShowSubView<DemoView2>(true);
}
