namespace Engine.Physics2D;

// Contact hooks. A component receives a 2D contact by implementing the matching interface:
//
//     public sealed class Puck : MonoBehaviour, ICollisionEnter2D, ITriggerEnter2D
//     {
//         public void OnCollisionEnter2D(Collision2D collision) { ... }
//         public void OnTriggerEnter2D(Collider2D other) { ... }
//     }
//
// Contacts are gathered during the fixed step and delivered right after it: enter on the first step two
// colliders touch, stay on every later step they still touch, exit on the first step they no longer do (also when
// one of them is hidden, disabled or destroyed). Both sides get every contact, and each side's objects are chosen
// when the step ends, so a handler that hides its own object (or the other one) stops no delivery. Every
// component of the collider's object (and of its body's object, when that is a parent) receives it, enabled or not,
// as long as that object is active when the step ends. Of the two sides the moving one (dynamic, then kinematic)
// hears first. A kinematic body also enters and leaves triggers, static ones included.
//
// The hooks are interfaces rather than virtual methods of MonoBehaviour because the engine core does not know the
// physics types; a component opts in to exactly the contacts it handles.

/// <summary>First step two solid colliders touch.</summary>
public interface ICollisionEnter2D { void OnCollisionEnter2D(Collision2D collision); }

/// <summary>Every later step two solid colliders still touch.</summary>
public interface ICollisionStay2D { void OnCollisionStay2D(Collision2D collision); }

/// <summary>First step two solid colliders no longer touch.</summary>
public interface ICollisionExit2D { void OnCollisionExit2D(Collision2D collision); }

/// <summary>First step a trigger overlaps another collider.</summary>
public interface ITriggerEnter2D { void OnTriggerEnter2D(Collider2D other); }

/// <summary>Every later step a trigger still overlaps the other collider.</summary>
public interface ITriggerStay2D { void OnTriggerStay2D(Collider2D other); }

/// <summary>First step a trigger no longer overlaps the other collider.</summary>
public interface ITriggerExit2D { void OnTriggerExit2D(Collider2D other); }
