namespace Engine.Physics3D;

// Contact hooks of the 3D physics, the same contract as the 2D ones: a component opts in by implementing the
// matching interface. Contacts are gathered during the fixed step and delivered right after it, to both sides and
// to every component of the collider's object (and of its body's object), enabled or not, as long as that object
// is active when the step ends; the moving side hears first. A resting pair that falls asleep stays touching,
// and a kinematic body enters and leaves triggers like a dynamic one.

public interface ICollisionEnter { void OnCollisionEnter(Collision collision); }
public interface ICollisionStay { void OnCollisionStay(Collision collision); }
public interface ICollisionExit { void OnCollisionExit(Collision collision); }
public interface ITriggerEnter { void OnTriggerEnter(Collider other); }
public interface ITriggerStay { void OnTriggerStay(Collider other); }
public interface ITriggerExit { void OnTriggerExit(Collider other); }
