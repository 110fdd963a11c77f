/*
 * Holds the hand-written table of modes and turns it into the SerializableSet the shell reads. A
 * row's position in Entries is the mode's id, and Create uses that one number to look up whether
 * the mini-game is built, to fetch its icon, to name its prefab and to work out its price.
 * Rewards, colours, layouts and texts come straight from the row. Modes without a mini-game keep
 * their place in the set and are only marked inactive.
 */
namespace QVR;

/// <summary>
/// The "SerializableSet" asset as authored: every mode of the collection in listing order, with its reward,
/// price, badges, colour, bar layout and card picture. A mode is active once its mini-game has a template.
/// </summary>
public static class ModeCatalogue
{
    /// <summary>How many modes are unlocked from the start; the rest are priced 15, 30, 45, ...</summary>
    public const int FreeModes = 8;

    /// <summary>
    /// One row of the table. Hex is parsed by Color.Hex when the set is created, so a mistyped
    /// colour goes unnoticed until then. A row that names no flags is neither VIP nor new and has a
    /// bot; the flags are passed by name, as in "New: true, Vip: true", so their order does not
    /// matter.
    /// </summary>
    record Entry(string Name, string Hex, InGameLayout Layout, int Reward, string Describe, bool Vip = false, bool New = false, bool Bot = true);

    /// <summary>
    /// Short aliases that keep each row on one line. InGamePanel.SetupLayout turns them into
    /// positions: C puts the scores and the exit button at mid-height, B moves them towards the
    /// bottom and top, and H hides the scores.
    /// </summary>
    const InGameLayout C = InGameLayout.Center;
    const InGameLayout B = InGameLayout.Border;
    const InGameLayout H = InGameLayout.Border_HidenScore;

    /// <summary>
    /// The order matters beyond the listing. Moving a row or inserting one in the middle shifts the
    /// id of every row after it, and so its icon, prefab and built check, and its price or free
    /// status as well. A row added at the end leaves the existing ids alone and takes the next
    /// price step. The first eight rows, Hand Slap to Billiards, are the free ones.
    /// </summary>
    static readonly Entry[] Entries =
    [
        new("Hand Slap", "#FF6B6B", C, 10, "Pull your hand away before the other one slaps it. Slap fast, dodge faster!"),
        new("Four in a Row", "#4D7CFE", H, 15, "Drop your discs and line up four in a row, across, up or on a slant."),
        new("Tic Tac Toe", "#FF9F43", H, 10, "Noughts and crosses: three in a line wins the round."),
        new("Air Hockey", "#2EC4B6", B, 15, "Smash the puck into your friend's goal. First to seven wins."),
        new("Space Collect", "#6C5CE7", C, 15, "Fly your ship through space and grab the stars. Mind the rocks and black holes!"),
        new("Pirate Barrel", "#E17055", C, 10, "Take turns pushing swords into the barrel. Whoever makes the pirate pop loses!"),
        new("Snappy Croc", "#20BF6B", C, 10, "Press the croc's teeth one by one. Find the sore tooth and it snaps shut!"),
        new("Billiards", "#0F9D58", B, 20, "Pot your balls, then sink the black eight to win the table.", Vip: true),
        new("Pinball", "#A55EEA", C, 15, "Keep the ball alive with your flippers and send it into your rival's drain."),
        new("Spin War", "#FC5C65", C, 15, "Steer your spinning top and knock the other one off the stage."),
        new("Snakes", "#26DE81", H, 15, "Grow longer and cut your rival off. Don't crash into a tail!"),
        new("Tanks", "#8C7AE6", H, 20, "Drive your tank, aim and fire. Take cover behind the crates and rocks!", Vip: true),
        new("Bowling", "#45AAF2", B, 15, "Roll the ball and knock down more pins than your friend."),
        new("Piranha Rush", "#EB3B5A", H, 15, "Swim against the current, dodge the piranhas and keep off the bank!"),
        new("Crown Chase", "#F7B731", H, 20, "Grab the crown and keep it. Bump your rival to steal it back!"),
        new("Archery", "#FA8231", B, 15, "Aim, draw and let fly: every target you pop is a point. First to 70!"),
        new("Table Tennis", "#FF7675", B, 20, "Ping, pong! Return every ball and win the rally."),
        new("Penalty Kicks", "#2BCBBA", B, 15, "Swipe to shoot, step to save. Who wins the shoot-out?"),
        new("Ship Battle", "#0984E3", H, 20, "Slide your ship and bat the gun's balls away from your target. Twenty misses and you lose!", Vip: true),
        new("Bumper Cars", "#FD79A8", H, 15, "Ram your rival into the water and stay on the track yourself."),
        new("Boxing", "#D63031", C, 20, "Step off line, jab and land the knock-out punch. Four rounds to win!"),
        new("Finger Battle", "#00B894", C, 10, "Tap as fast as you can and fill your bar first!"),
        new("Tug of War", "#E1B12C", C, 10, "Tap, tap, tap! Pull the rope over to your side."),
        new("Sumo", "#E67E22", C, 15, "Push the big guy out of the ring with a storm of taps."),
        new("Quick Draw", "#B33939", C, 10, "Wait for the call and draw first. Shoot too soon and you lose!"),
        new("Knife Duel", "#40739E", B, 20, "Throw your knives at the targets faster and truer than your rival.", Vip: true),
        new("Light Finger", "#00CEC9", C, 15, "Snatch the diamond the moment the lasers switch off. Quick fingers win!"),
        new("Knife Throw", "#CD6133", C, 15, "Stick your knives in the spinning board without hitting another knife or a crate."),
        new("Disco", "#E84393", C, 20, "Tap the glowing tiles in time with the beat. Dance to win!"),
        new("Cannon Defence", "#596275", B, 20, "Aim your cannon and stop the creeps before they reach your wall."),
        new("Firework Duel", "#6D214F", H, 20, "Fire rockets at your rival's rooftop and free your dragon to block theirs."),
        new("Frogs", "#44BD32", H, 15, "Hop across the turning lily pads and catch the flies first."),
        new("Ghost Attack", "#5F27CD", H, 25, "Run from the ghosts: one bump and you haunt the yard too. Last one standing wins.", New: true),
        new("Happy Hippos", "#9B59B6", C, 25, "Make your hippo gobble up more marbles than the others!", New: true),
        new("Money Grabber", "#10AC84", H, 25, "Grab coins and notes off the table and drag them into your safe first.", New: true),
        new("Sashimi", "#FF6348", C, 25, "Pick the fish off the turning table with your chopsticks.", New: true, Vip: true),
    ];

    /// <summary>
    /// Counts all rows, including modes whose mini-game is not built; for the active ones the
    /// isActive flag has to be checked.
    /// </summary>
    public static int Count => Entries.Length;

    /// <summary>A fresh copy of every record, in listing order; active exactly where a mini-game is built.</summary>
    public static SerializableSet Create()
    {
        var set = ScriptableObject.CreateInstance<SerializableSet>();
        set.name = GameInit.SerializableSetName;
        // One slot per row, so an index into ModeGames is always equal to the idPrefab of the
        // record found there.
        set.ModeGames = new ModeGameSheet[Entries.Length];
        for (int id = 0; id < Entries.Length; id++)
        {
            var e = Entries[id];
            // The price grows by 15 with each row past the free ones: id 7 is open and costs 0, id
            // 8 costs 15 * (8 - 8 + 1) = 15, id 9 costs 30 and the last, id 35, costs 420. The
            // lock flag and the price test the same bound, so a locked mode always has a price
            // above zero. Inactive modes count too, so building one later does not change the
            // price of the others.
            set.ModeGames[id] = new ModeGameSheet
            {
                isActive = MiniGameRegistry.IsBuilt(id),
                idPrefab = id,
                goldReward = e.Reward,
                name = e.Name,
                sprite = ModeIcons.For(id),
                color = Color.Hex(e.Hex),
                layout = e.Layout,
                vip = e.Vip,
                isNew = e.New,
                Bot = e.Bot,
                describe = e.Describe,
                IsLockByGold = id >= FreeModes,
                GoldUnlock = id >= FreeModes ? 15 * (id - FreeModes + 1) : 0,
            };
        }
        return set;
    }
}
