/*
 * Fixed choices for records; DWHLog sends the member names, so renaming one changes the data.
 */
namespace Torvik;

public enum AdType { interstitial = 0, reward = 1, banner = 2 }

public enum AdStatus { error = 0, cancel = 1, success = 2 }

public enum FlowType { source = 0, sink = 1 }

public enum LevelStatus { fail = 0, pass = 1 }
