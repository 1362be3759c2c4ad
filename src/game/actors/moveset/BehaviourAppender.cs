/*
 * Adjusts a finished set of player behaviours to the character that will use it. Append turns the
 * actor's type into an index into ms_steps and runs the step found there; each step hands one
 * value to Change, which writes it to the three death behaviours or leaves them alone.
 * PlayerCreator calls Append after copying in the values of PlayerMoves, so a step's value
 * replaces the table's. The position in the array is the only link between a character and its
 * step: a shifted entry would give it a neighbour's step without any error.
 */
using Moves = System.Collections.Generic.IReadOnlyDictionary<string, Quorvantelis.Game.BaseBehaviour>;

namespace Quorvantelis.Game;

/// <summary>Applies what sets single characters apart to a freshly built move set.</summary>
public static class BehaviourAppender
{
    // One step a character, in the order of EActor.
    private static readonly Action<Moves>[] ms_steps =
    [
        Append_Boy, Append_Girl_1, Append_Ski, Append_Wheelchair, Append_Dragon, Append_Ninja,
        Append_Superranger_Black, Append_Superranger_Yellow, Append_Superranger_Red, Append_Superranger_Pink, Append_Superranger_Blue,
        Append_Zombie, Append_Sailorgirl, Append_Witch, Append_Madmuscleman, Append_Ostrich,
        Append_Box, Append_Box_1, Append_Box_2, Append_Box_3, Append_Box_4, Append_Car, Append_Kunoichi,
    ];

    /// <summary>Runs the step of the actor's character; one outside the cast runs none.</summary>
    public static void Append(Actor actor, Moves behaviours)
    {
        int type = (int)actor.m_type;
        // Valid indexes run from 0 to 22. A negative type, or one of 23 and above, would throw at
        // the lookup, so it leaves the set unchanged instead.
        if (type >= 0 && type < ms_steps.Length)
            ms_steps[type](behaviours);
    }

#pragma warning disable format
    //                                                                     gravity while dying
    public static void Append_Boy(Moves moves)                => Change(moves, null);
    public static void Append_Girl_1(Moves moves)             => Change(moves, null);
    public static void Append_Ski(Moves moves)                => Change(moves, null);
    public static void Append_Wheelchair(Moves moves)         => Change(moves, null);
    public static void Append_Dragon(Moves moves)             => Change(moves, null);
    /// <summary>
    /// Writes 0 over the gravity of 1 that PlayerMoves gives the deaths, so this character is not
    /// pulled down while it dies.
    /// </summary>
    public static void Append_Ninja(Moves moves)              => Change(moves, 0);
    public static void Append_Superranger_Black(Moves moves)  => Change(moves, null);
    public static void Append_Superranger_Yellow(Moves moves) => Change(moves, null);
    public static void Append_Superranger_Red(Moves moves)    => Change(moves, null);
    public static void Append_Superranger_Pink(Moves moves)   => Change(moves, null);
    public static void Append_Superranger_Blue(Moves moves)   => Change(moves, null);
    public static void Append_Zombie(Moves moves)             => Change(moves, null);
    public static void Append_Sailorgirl(Moves moves)         => Change(moves, null);
    public static void Append_Witch(Moves moves)              => Change(moves, null);
    public static void Append_Madmuscleman(Moves moves)       => Change(moves, null);
    public static void Append_Ostrich(Moves moves)            => Change(moves, null);
    public static void Append_Box(Moves moves)                => Change(moves, null);
    public static void Append_Box_1(Moves moves)              => Change(moves, null);
    public static void Append_Box_2(Moves moves)              => Change(moves, null);
    public static void Append_Box_3(Moves moves)              => Change(moves, null);
    public static void Append_Box_4(Moves moves)              => Change(moves, null);
    public static void Append_Car(Moves moves)                => Change(moves, null);
    /// <summary>
    /// Uses the same 0 as Append_Ninja; null here would keep the table's gravity of 1.
    /// </summary>
    public static void Append_Kunoichi(Moves moves)           => Change(moves, 0);
#pragma warning restore format

    /// <param name="dead_gravity">None keeps the move set's own; 0 makes the character vanish on the spot instead of dropping.</param>
    private static void Change(Moves moves, float? dead_gravity)
    {
        // Null and 0 are different cases: 0 passes the pattern and is written, and only null
        // returns here.
        if (dead_gravity is not { } gravity)
            return;

        // The cause of death picks one of these three behaviours, so they are changed together.
        // Each name must have a row in PlayerMoves.All, or the lookup throws.
        moves["dead"].GravityScale = gravity;
        moves["dead_slip"].GravityScale = gravity;
        moves["dead_fall"].GravityScale = gravity;
    }
}
