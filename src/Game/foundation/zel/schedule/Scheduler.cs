namespace Zel;

/// <summary>Deactivates or destroys its own scene object a set time of real time after each enable.</summary>
public class Scheduler : MonoBehaviour
{
    public enum Event
    {
        Deactive = 0,
        Destroy = 1,
    }

    public class Data
    {
        public float time;
        public Event Event;
    }

    public Data scheduler = new();

    protected override void OnEnable() => Delegate.Schedule(this, scheduler.time, HandleSchedulerEvent);

    public void HandleSchedulerEvent()
    {
        switch (scheduler.Event)
        {
            case Event.Destroy: Destroy(gameObject); break;
            case Event.Deactive: gameObject.SetActive(false); break;
        }
    }
}
