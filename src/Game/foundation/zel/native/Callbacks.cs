/*
 * Declares delegate types for callbacks that return nothing and take simple values.
 */
namespace Gribble;

public delegate void Callback();

public delegate void ShortCallback(short p);

public delegate void IntegerCallback(int p);

public delegate void StringCallback(string p);

public delegate void ExtentCallback(string p, int id);
