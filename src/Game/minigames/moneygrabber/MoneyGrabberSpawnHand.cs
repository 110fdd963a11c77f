namespace QVR;

/// <summary>
/// The pool of hands. Entry 0 is the pattern; a grab takes the first free hand after it, and when every hand is
/// busy a new one is made from the pattern and appended. A returned hand is put away by its id.
/// </summary>
public class MoneyGrabberSpawnHand : MonoBehaviour
{
    public List<MoneyGrabberHand> Hands = new();
    public int countHandActive = 1;
    public Template? HandTemplate;
    public Camera? Camera;

    public MoneyGrabberHand? ActiveHand(int finId, MoneyGrabberObject MoneyGrabberObject, Vector2 beganPos)
    {
        MoneyGrabberHand? hand = null;
        for (int i = 1; i < Hands.Count && hand == null; i++)
            if (!Hands[i].InUse) hand = Hands[i];
        if (hand == null)
        {
            if (HandTemplate == null) return null;
            var go = Instantiate(HandTemplate, transform);
            hand = go.GetComponent<MoneyGrabberHand>()!;
            hand.IsPvP = Hands.Count > 0 ? Hands[0].IsPvP : true;
            Hands.Add(hand);
            hand.Id = Hands.Count - 1;
        }
        hand.Pool = this;
        hand.Camera = Camera;
        hand.InUse = true;
        countHandActive++;
        hand.gameObject.SetActive(true);
        hand.SetBaseValue(finId, MoneyGrabberObject, beganPos);
        return hand;
    }

    public void InActiveHand(int id)
    {
        if (id <= 0 || id >= Hands.Count || !Hands[id].InUse) return;
        var hand = Hands[id];
        hand.InUse = false;
        hand.MoneyGrabberObject = null;
        hand.gameObject.SetActive(false);
        countHandActive--;
    }
}
