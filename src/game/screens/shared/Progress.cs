namespace Quorvantelis.Game;

/// <summary>What the screens ask of the saved game about levels and the capsule.</summary>
public static class Progress
{
    extension(ActorData actor)
    {
        public bool IsAtMaxLevel => actor.m_level.Get() >= Setting.m_actor_max_level.Get();

        /// <summary>The experience it takes to leave the present level.</summary>
        public float ExpNeeded => Setting.m_actor_level_up_exp.AtOrLast(actor.m_level.Get()).Get();
    }

    extension(GameData save)
    {
        public ActorData CurrentActorData => save.DataOf(save.m_curr_actor);

        public bool AffordsCapsule => save.m_coin.Get() >= save.GetGashaponNeedCoin();

        public bool CanDrawCapsule => save.HasRandomUnlockableActor() && save.AffordsCapsule;

        public ActorData DataOf(EActor actor) => save.m_actor_datas[(int)actor];

        public bool Affords(CryptInt price) => price.Get() >= 0 && save.m_coin.Get() >= price.Get();

        /// <summary>The stored score of a stage of the selected difficulty; -1 when it has not been cleared.</summary>
        public int StageScore(int stage) => stage < save.StageModeScores().Count ? save.StageModeScores()[stage].Get() : -1;
    }
}
