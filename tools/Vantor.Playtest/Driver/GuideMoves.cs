namespace Vantor.Playtest;

/// <summary>Follows the guides as a player would: by what is on the screen, and by the pointer alone.</summary>
public static class GuideMoves
{
    public const string Hole = "Root/Button";
    public const string Skip = "Root/fade/dialog/Skip";
    public const string Line = "Root/fade/dialog/Text";

    private const float LongestGuide = 60;
    private const int Allowance = 2000;

    /// <summary>Windows that a guide waits behind until the player has closed them, and the buttons that do.</summary>
    private static readonly (string Window, string Button)[] Results =
    [
        (nameof(SignWindow), "close"),
        (nameof(SummonResultWindow), "Root/close"),
        (nameof(RelicNewWindow), "Root/btnClose"),
        (nameof(ShopIAPResultWindow), "Root/BG/btnClose"),
    ];

    extension(TestGame game)
    {
        /// <summary>
        /// Whether a guide, or the sign-in that goes before it, has the player's attention. One that is waiting for a
        /// dungeon run, its reward or the offer of a catch to be over leaves the player to deal with that.
        /// </summary>
        public bool IsGuided =>
            game.IsOpen<UnlockSystemMaskWindow>() || game.IsOpen<DialogWindow>() || game.IsOpen<SignWindow>()
            || EventsTutorialMgr.Instance.IsGuiding
            || (TutorialMgr.Instance.IsGuiding
                && !FightMgr.InDungeon() && !FightCtrl.Instance.Catch.IsRunning && !game.IsOpen<DungeonRewardWindow>());

        /// <summary>Pays for one step of the main guide and starts it, in a game that has every feature open.</summary>
        public void BeginStep(TutorialType step)
        {
            CurrencyType[] spent = [CurrencyType.Coin, CurrencyType.Diamond, CurrencyType.RelicCoin, CurrencyType.TraitCoin];
            Array.ForEach(spent, currency => CurrencyMgr.Instance.AddCurrency(currency, Allowance));
            MineMgr.Instance.AddItem(MineItemType.OreCube, Allowance);
            if (step is TutorialType.EquipWeapon or TutorialType.EquipSkill or TutorialType.EquipPartner)
            {
                Outfitter.GrantItems(share: 0.2f);
            }

            // A player has earned these a while before the step begins, not in the frame that begins it.
            game.Step();
            TutorialMgr.Instance.GetInfo(step)!.IsComplete = false;
            TutorialMgr.Instance.CheckTutorial();
            game.Step();
        }

        /// <summary>Follows the guide until it shows a line.</summary>
        public void FollowGuideToLine() => game.FollowGuideUntil(() => game.IsOpen<DialogWindow>());

        /// <summary>Follows guides until none is left. Without one it does nothing, and takes no time.</summary>
        public void FollowGuide() => game.FollowGuideUntil(() => !game.IsGuided);

        public void FollowGuideUntil(Func<bool> condition)
        {
            var deadline = Clock.Time + LongestGuide;
            while (!condition())
            {
                if (Clock.Time > deadline)
                {
                    throw new PlaytestException(
                        $"The guide leads nowhere. Open: {string.Join(", ", WindowMgr.Instance.openList)}.");
                }

                game.ObeyGuide();
            }
        }

        /// <summary>Makes the one tap that a guide is waiting for, or lets a frame pass while it wants none.</summary>
        public void ObeyGuide()
        {
            if (NextTap(game) is { } node && Pointer.HitTest(TestGame.PointOf(node))?.IsWithin(node) == true)
            {
                game.TapAt(TestGame.PointOf(node));
            }
            else
            {
                game.Step();
            }
        }
    }

    private static Node? NextTap(TestGame game)
    {
        if (game.IsOpen<UnlockSystemMaskWindow>())
        {
            return UnlockSystemMaskWindow.Instance.AsksForTap ? game.Find<UnlockSystemMaskWindow>(Hole) : null;
        }

        if (game.IsOpen<DialogWindow>())
        {
            return DialogWindow.Instance.TakesPress ? game.Find<DialogWindow>(Line).Parent : null;
        }

        return Results.Where(result => WindowMgr.Instance.openList.Contains(result.Window))
            .Select(result => WindowMgr.Instance.GetWindow(result.Window)!.Node.Find(result.Button)!)
            .FirstOrDefault(TestGame.CanTap);
    }
}
