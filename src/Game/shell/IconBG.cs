/// <summary>A background pattern of icons that the bot panels repaint with the chosen difficulty's picture.</summary>
public class IconBG : MonoBehaviour
{
    public Template? cloneObj;
    public List<GameObject> iconObj = new();
    public float distanceX = 1;
    public float distanceY = 1;
    public int amountX = 1;
    public int amountY = 1;
    public Image[] iconBgImgs = [];

    public void ChangeSpriteIcon(Picture? sprite)
    {
        foreach (var image in iconBgImgs)
            if (image != null) image.picture = sprite;
    }

    /// <summary>
    /// Rebuilds the pattern: rows of <see cref="amountX"/> icons, every other row shifted by half a step. The
    /// image list is resized to hold them all.
    /// </summary>
    public void CreateHealthPoint()
    {
        for (int i = transform.childCount - 1; i >= 0; i--) DestroyImmediate(transform.GetChild(i).gameObject);
        iconObj.Clear();
        if (cloneObj == null) return;
        int count = amountX * amountY;
        if (iconBgImgs.Length < count) iconBgImgs = new Image[count];
        for (int n = 0; n < count; n++)
        {
            var copy = Instantiate(cloneObj, transform);
            copy.name = "PlusHealth";
            iconObj.Add(copy);
        }
        for (int j = 0; j < amountY; j++)
            for (int k = 0; k < amountX; k++)
            {
                int index = j * amountX + k;
                var copy = iconObj[index];
                var position = new Vector3(distanceX * k + (j % 2 == 1 ? distanceX / 2 : 0), distanceY * j, 0);
                if (copy.transform is RectTransform rt) rt.anchoredPosition = new Vector2(position.X, position.Y);
                else copy.transform.position = position;
                Debug.Log(position.ToString());
                iconBgImgs[index] = copy.GetComponent<Image>()!;
            }
    }
}
