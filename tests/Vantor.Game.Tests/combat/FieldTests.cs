/*
 * Times and measures the battlefield itself: attacks, deaths, the flight and placing of damage
 * numbers, targeting, partners, pausing and the speed-up. Short tests use a sparring fight, where
 * the fighters stand ready and nothing happens until a test starts it; long ones farm for 1800
 * frames and check every frame. Consecutive calls of game.Time each measure from where the last
 * one stopped, so their order is part of what is tested. Two of the long tests judge the numbers
 * by rectangles in field coordinates, built by local helpers from glyphs and label sizes.
 */
using Vantor.Playtest;
using static Vantor.Playtest.FightMoves;

namespace Vantor.Tests.Combat;

public sealed class FieldTests
{
    /// <summary>
    /// The leeway, in seconds, for measured times. A change is noticed on a whole frame, so exact
    /// equality cannot be expected.
    /// </summary>
    private const float Frames = 0.07f;

    /// <summary>A line of text is this many times as high as its font size.</summary>
    private const float LineSpacing = 1.25f;

    /// <summary>How much larger than its letters a number's room is: more than its pop swells it.</summary>
    private const float RoomyScale = 1.3f;

    // The launch delay of 0.2 s is engine time; the timer and the flight of 0.4 s are game time.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_hit_lands_when_its_projectile_does(int speed)
    {
        using var game = Sparring.Start(speed);
        Hero.StartFight();

        var seconds = game.Time(() => Sparring.DamageDealt > 0);

        // Charging takes 1 / atkSpeed. With an attack speed of 1 the hit lands after 1 + 0.4 + 0.2
        // = 1.6 s at normal speed, and after 1.4 / 2 + 0.2 = 0.9 s at double speed.
        Assert.Equal((((1 / Hero.atkSpeed) + 0.4f) / speed) + 0.2f, seconds, Frames);
    }

    [Fact]
    public void The_next_attack_is_charged_only_after_the_lunge()
    {
        using var game = Sparring.Start();
        Hero.StartFight();
        game.RunUntil(() => Hero.state == FighterState.Atk);

        Assert.Equal(0.2f, game.Time(() => Hero.state == FighterState.WaitAtk), Frames);
        // Measured from the end of the lunge, so the full charging time is expected again.
        // Charging during the lunge would make this 0.2 s shorter.
        Assert.Equal(1 / Hero.atkSpeed, game.Time(() => Hero.state == FighterState.Atk), Frames);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_felled_hero_flinches_lies_and_fades_before_the_fight_is_lost(int speed)
    {
        using var game = Sparring.Start(speed);
        FightCtrl.Instance.playerCtrlView.KillSelf();

        // The three times follow one another: flinch, lying and fade end 0.5, 1.5 and 2.5 s after
        // the blow at speed 1, and at half those times at speed 2.
        Assert.Equal(0.5f / speed, game.Time(() => FightCtrl.Instance.state == FightState.WaitEnd), Frames);
        Assert.Equal(1f / speed, game.Time(() => Hero.state == FighterState.Dead), Frames);
        Assert.Equal(1f / speed, game.Time(() => FightCtrl.Instance.state == FightState.Idle), Frames);
    }

    /// <summary>
    /// The times fall in different phases of the death: 0.2 s is in the flinch, 1 s while the hero
    /// lies, and 2 s in the fade.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_reset_at_any_point_of_a_death_leaves_nothing_of_it_behind(float secondsAfterTheBlow)
    {
        using var game = Sparring.Start();
        FightCtrl.Instance.playerCtrlView.KillSelf();
        game.Run(secondsAfterTheBlow);

        Hero.ResetFight();
        // Four seconds are longer than the rest of the death from any of the three points, so a
        // timer left running would have ended the fight or counted a failure by now.
        game.Run(4);

        Assert.Equal((FighterState.Idle, Hero.maxHP, 0), (Hero.state, Hero.curHP, FightMgr.Instance.FailTimes));
        Assert.All(Hero.Node.FindAllInChildren<SpriteRenderer>(false), picture => Assert.Equal(0, picture.Dissolve));
    }

    [Fact]
    public void A_hail_of_hits_shows_its_latest_numbers_apart_from_each_other()
    {
        using var game = Sparring.Start();
        for (var damage = 1; damage <= 30; damage++)
        {
            // The damage doubles as the number's name, 1 to 30, and the remainder by three spreads
            // the hits evenly over the three enemies.
            Enemies.enemyViews[damage % 3].TryHurt(damage, false);
            game.Step();
        }

        game.Run(0.2f);

        // Numbers that have faded stay in the scene with an alpha of zero, so being active is not
        // enough to count as shown.
        var shown = Scene.Root.FindAllInChildren<NumberFlight>(false).Select(number => number.Node)
            .Where(number => number.Get<FadeGroup>()!.Alpha > 0).ToList();
        var places = shown.ConvertAll(number => Field.Flatten(number.Position));
        Assert.Contains(shown, number => number.FindInChildren<Label>(false)!.Text == "30");
        // Each place is at distance zero from itself, so a single match within 0.4 means that no
        // other number is that close.
        Assert.All(places, place => Assert.Single(places, other => Vector2.Distance(place, other) < 0.4f));
    }

    // The foes stand front (0), back right (1) and back left (2); h is the hero. The last hit's number is looked for.
    [Theory]
    [InlineData("1", 1.45f, 2.9f)]
    [InlineData("2", -1.6f, 3.35f)]
    [InlineData("0", -1.9f, 1.15f)]
    [InlineData("h", -1.7f, -2.15f)]
    [InlineData("11", 1.95f, 1.15f)]
    [InlineData("hh", -1.55f, -1.5f)]
    [InlineData("00000000000", -1.9f, 1.15f)]
    public void A_number_takes_the_free_perch_nearest_its_hit_or_else_the_oldest_numbers_place(string hits, float x, float y)
    {
        using var game = Sparring.Start();
        // The damage is the hit's position plus one, which gives every number its own text. The
        // dictionary below needs that, as it would throw on two equal keys.
        foreach (var (damage, hit) in hits.Index())
        {
            (hit == 'h' ? (BaseFighterView)Hero : Enemies.enemyViews[hit - '0']).TryHurt(damage + 1, false);
            game.Step();
        }

        // What gives way is gone from the frame in which the last number takes its place, and never shows again.
        var numbers = Scene.Root.FindAllInChildren<NumberFlight>(false).ToDictionary(number => Number(number).Text);
        var last = numbers[$"{hits.Length}"];
        // A number that had to give way keeps the perch it lost, which is how it is found. With
        // eleven hits on enemy 0 the last number lands at (-1.9, 1.15), the place a lone first hit
        // takes.
        var gone = numbers.Values.Where(number => number != last && number.Perch == last.Perch).ToList();
        for (var frame = 0; frame < 20; frame++)
        {
            Assert.All(gone, number => Assert.Equal(0, number.Node.Get<FadeGroup>()!.Alpha));
            game.Step();
        }

        Assert.Equal(new Vector2(x, y), last.Perch);
        // Up to ten numbers all find a free perch. The eleventh displaces exactly one.
        Assert.Equal(hits.Length > 10 ? 1 : 0, gone.Count);
    }

    [Fact]
    public void In_a_long_farming_fight_every_number_in_sight_stands_clear_of_the_others_beside_its_hit_and_large_enough_to_read()
    {
        using var game = TestGame.Start(Saves.MidGame);
        game.Farm(levelsAhead: 16);
        game.Run(15);

        // seen adds up the numbers of each frame, so one number counts once for every frame it is
        // in sight. placed counts each taking of a perch once. Both guard against passing on an
        // empty field.
        var (frames, seen, placed) = (0, 0, 0);
        HashSet<NumberFlight> perched = [];
        List<NumberFlight> inSight = [];
        while (frames++ < 1800)
        {
            game.Step();
            // The last frame's numbers are kept, because one that gave way in this frame is
            // already invisible but was in the way when the perch was chosen.
            var before = inSight;
            inSight = Scene.Root.FindAllInChildren<NumberFlight>(false)
                .Where(number => number.Node.Get<FadeGroup>()!.Alpha > 0).ToList();

            // A number counts from when it has leapt to its place until it has faded; one that gives way is gone at once.
            var numbers = inSight.Where(number => number.Landed).Select(number => InkOf(Number(number))).ToList();
            seen += numbers.Count;
            // Each number is compared with those after it, which covers every pair once and never
            // a number with itself.
            foreach (var (place, number) in numbers.Index())
            {
                Assert.True(number.Height >= 0.2f, $"A number is drawn {number.Height * 100:0} units high in frame {frames}.");
                Assert.False(
                    numbers.Skip(place + 1).Any(other => other.Overlaps(number)),
                    $"Two numbers cover each other in frame {frames}: {string.Join(", ", numbers)}.");
            }

            // Nor does one that is still on its way head for a place where another is still seen.
            var seats = inSight.Where(number => number.Perch is not null).Select(number => Room(number, scale: 1)).ToList();
            foreach (var (place, seat) in seats.Index())
            {
                Assert.False(seats.Skip(place + 1).Any(other => other.Overlaps(seat)), $"Two numbers share a place in frame {frames}.");
            }

            // A number that has just taken its perch leaves no perch nearer its hit on which it would have stood clear of the
            // numbers in sight, those that gave way to the numbers taken after it in the frame among them.
            perched.RemoveWhere(number => number.Perch is null);
            var inTheWay = inSight.Union(before).Where(number => number.Perch is not null).ToList();
            // Add returns true the first time only, so a number is judged in the frame it takes
            // its perch. Dropping it from the set once its perch is null lets the same object be
            // judged again on its next flight.
            foreach (var number in inSight.Where(number => number.Perch is not null && perched.Add(number)))
            {
                var hit = Field.Flatten(number.Node.Parent!.Position);
                // The allowance of 0.01 leaves out perches that are equally near, between which
                // either choice is right.
                var nearer = NumberFlight.PerchesBeside(hit)
                    .Where(perch => Vector2.Distance(hit, perch) < Vector2.Distance(hit, number.Perch!.Value) - 0.01f);
                // A perch counts as free only if the roomy rectangles keep apart, a stricter
                // measure than the one used for overlap above. The number itself is left out,
                // since it would block its own neighbourhood.
                var free = nearer.Where(perch => !inTheWay.Any(other => other != number && Room(other).Overlaps(Room(number, perch))));
                Assert.True(!free.Any(), $"In frame {frames} a number flew to {number.Perch} from {hit}, past {string.Join(", ", free)}.");
                placed++;
            }
        }

        Assert.True(seen > 5000, $"The fight showed only {seen} numbers.");
        Assert.True(placed > 300, $"Only {placed} numbers took a perch.");

        // Where the letters are seen on the screen: their line boxes, without the space of the leading.
        static Rect InkOf(Label label)
        {
            // Glyph corners are turned into field coordinates through the label's node, so the
            // scale of the pop and of the parents is included in the measured size.
            var corners = label.Glyphs.SelectMany(glyph => new[] { glyph.Rect.Min, glyph.Rect.Max })
                .Select(corner => Field.Flatten(label.Node.ToWorld(new Vector3(corner / Sprite.UnitsPerWorldUnit, 0))))
                .ToList();
            var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
            // The line box is 1.25 times the letters' height, so a fifth of it is leading, half
            // above and half below. A box 0.25 high loses 0.025 at each edge and leaves 0.2.
            var leading = (max.Y - min.Y) * (1 - (1 / LineSpacing)) / 2;
            return new Rect(min.X, min.Y + leading, max.X - min.X, max.Y - min.Y - (2 * leading));
        }

        // The room of a number at its perch, or where it stands once there: its letters' size, or that scaled up with space
        // around it.
        static Rect Room(NumberFlight number, Vector2? at = null, float scale = RoomyScale)
        {
            var label = Number(number);
            var letters = new Vector2(label.Measure(float.MaxValue).X, label.FontSize) / Sprite.UnitsPerWorldUnit;
            // A given place wins; otherwise a landed number is measured where it stands and a
            // flying one at its perch. A flying number without a perch would throw here, so
            // callers filter those out.
            var place = at ?? (number.Landed ? Field.Flatten(number.Node.Position) : number.Perch!.Value);
            // At the scale of 1.3 the margin adds (1.3 - 1) / 3 = 0.1 to width and height on top
            // of the enlarged letters. At a scale of 1 it adds nothing.
            return Rect.Around(place, (letters * number.Node.Parent!.LocalScale.X * scale) + new Vector2((scale - 1) / 3));
        }
    }

    // Vietnamese writes the longest timers beside the top row of numbers.
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Vietnamese)]
    public void In_a_long_farming_fight_no_number_settles_under_a_control_or_against_a_pill_of_the_battle_screen(
        SystemLanguage language)
    {
        using var game = TestGame.Start(Saves.MidGame.With(LanguageMgr.CUR_LANGUAGE_KEY, (int)language));
        game.Farm(levelsAhead: 16);
        game.Run(15);
        // Makes sure that the quick upgrade button is among the controls checked. If it were
        // missing, the test could pass without looking at it.
        Assert.Contains(PerchCheck.Controls(), control => control.Node.Name == "btn" && control.Node.Parent!.Name == "quickUpgradeRoot");

        var (frames, seen, hidden) = (0, 0, new SortedSet<string>());
        while (frames++ < 1800)
        {
            game.Step();
            seen += PerchCheck.InSight().Count();
            // A set keeps one entry for each distinct problem, so a fault that lasts for many
            // frames is reported once.
            hidden.UnionWith(PerchCheck.Problems());
        }

        Assert.True(seen > 5000, $"The fight showed only {seen} numbers.");
        Assert.True(hidden.Count == 0, string.Join("\n", hidden));
    }

    [Fact]
    public void A_late_battle_at_double_speed_allocates_under_400_bytes_a_frame()
    {
        const int FramesMeasured = 1800;
        using var game = TestGame.Start(Saves.LateGame.With(FightMgr.ENDLESS_MODE_KEY, 1).With(FightMgr.FAIL_TIMES_KEY, 2));
        SpeedUpCtrl.Instance.SpeedUp();
        // Thirty seconds at double speed come before the measurement, so that allocations made
        // while the battle gets going are not charged to the frames.
        game.Run(30);

        // The coins are read before the byte count, as tuple parts are evaluated from left to
        // right, so that lookup stays out of the sum. The count covers this thread alone, the one
        // that steps the game.
        var (coins, before) = (Held(CurrencyType.Coin), GC.GetAllocatedBytesForCurrentThread());
        game.Step(FramesMeasured);

        // About 240 today; a key or a text made anew each frame for a few records shows here.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / FramesMeasured, 0, 400);
        Assert.True(Held(CurrencyType.Coin) > coins, "The battle stood still.");
    }

    [Fact]
    public void A_stage_ends_after_the_last_flinch_the_fade_and_the_exit()
    {
        using var game = Sparring.Start();
        game.SlayAll();

        // Three times in a row: the flinch until the stage waits to end, the fade until the walk,
        // and the walk until the next fight, 3 s in all.
        Assert.Equal(0.5f, game.Time(() => FightCtrl.Instance.state == FightState.WaitEnd), Frames);
        Assert.Equal(1.25f, game.Time(() => FightCtrl.Instance.state == FightState.Walk), Frames);
        Assert.Equal(1.25f, game.Time(() => FightCtrl.Instance.state == FightState.Fight), Frames);
    }

    [Fact]
    public void Dragging_the_field_turns_the_ring_to_another_target_and_holds_the_enemies_back()
    {
        using var game = Sparring.Start();
        var start = Screen.Size / 2;
        var hp = Hero.curHP;
        game.PressAt(start);
        // The pointer moves 120 to the left and stays pressed, so the ring is being dragged when
        // the enemies are told to fight. Four seconds without a scratch show that the drag holds
        // them back.
        game.Runtime.Input.MovePointer(start - new Vector2(120, 0));
        game.Step(3);
        Enemies.StartFight();
        game.Run(4);
        Assert.Equal(hp, Hero.curHP);

        // The hero's own fire is held before the release, so that the blow below is the only one
        // that can hurt an enemy.
        game.HoldFire();
        game.Release();
        game.Run(0.5f);
        // The blow names enemy 0, yet enemy 1 is the one expected to be hurt: an attack lands on
        // the target now selected, which the drag has changed.
        FightCtrl.Instance.TryHurtFighterByAtk(FighterType.Enemy, Enemies.enemyViews[0], 100, false);

        Assert.Equal([false, true, false], Enemies.enemyViews.Select(enemy => enemy.curHP < enemy.maxHP));
    }

    [Fact]
    public void The_next_enemy_comes_to_the_front_when_the_selected_one_has_fallen()
    {
        using var game = Sparring.Start();
        var next = Enemies.enemyViews[1];

        Enemies.KillCurEnemy();
        game.Run(2);

        Assert.Same(next, Enemies.curSelectEnemy);
        Assert.Same(next, BattleWindow.Instance.Hud.enemyHP.view);
        // The depth of the front place is about zero. Being selected is not enough; the ring must
        // have turned the enemy there.
        Assert.InRange(next.Node.Position.Z, -0.1f, 0.1f);
    }

    // A gold rush that also fielded a plain enemy must still give its boss the boss's view afterwards.
    [Fact]
    public void A_boss_is_never_handed_the_view_of_a_plain_enemy()
    {
        using var game = Sparring.Start();
        var mode = FightMgr.Instance.GetTypeInfo(FightType.GoldRush)!;
        var boss = RefFightLevel.groupDic[FightType.GoldRush].totalList[0].UnitIDsList[0];
        var plain = RefFightLevel.firstLevel!.UnitIDsList[0];

        // The plain enemy comes first and the boss second. After the reset the boss alone asks for
        // a view, and handing back the first spare one would give it the plain enemy's.
        Enemies.SetEnemy(FightType.GoldRush, [Record(plain), Record(boss)]);
        Enemies.ResetFight();
        Enemies.SetEnemy(FightType.GoldRush, [Record(boss)]);

        Assert.IsType<GoldRushBossView>(Enemies.enemyViews.Single());

        EnemyInfo Record(int unit)
        {
            var record = EnemyMgr.Instance.GetEnemyInfo();
            record.SetData(mode, unit);
            return record;
        }
    }

    [Fact]
    public void A_partner_fires_at_its_own_pace_for_its_own_damage()
    {
        using var game = Sparring.Start();
        // The hero is never told to fight here, so any damage dealt comes from the partner.
        var partner = Sparring.EquipPartner(4011);

        var seconds = game.Time(() => Sparring.DamageDealt > 0);

        // One charge at the partner's own rate and the flight of 0.4 s. The launch delay of the
        // hero's shots has no part in the sum.
        Assert.Equal((1 / partner.refPartner.ASP) + 0.4f, seconds, Frames);
        Assert.Equal(partner.GetEquipEffect(-1, false), Sparring.DamageDealt, 0.01);
    }

    [Fact]
    public void A_pause_holds_shots_skills_and_the_speed_up_and_resumes_at_the_speed_that_is_due()
    {
        using var game = Sparring.Start();
        // A skill, the hero's attack and then the speed-up are all set going around the pause.
        // After five seconds none may have moved on: no damage, and the full 1200 s, twenty
        // minutes, still to run.
        SkillCtrl.Instance.SpawnSkillView(Sparring.Effect(3011));
        Hero.StartFight();
        BattleMgr.Instance.StopTime(true);
        SpeedUpCtrl.Instance.SpeedUp();
        game.Run(5);
        Assert.Equal((0, 1200), (Sparring.DamageDealt, SpeedUpCtrl.Instance.SpeedUpTime));

        BattleMgr.Instance.StopTime(false);
        Assert.Equal(2, SpeedUpCtrl.speedMul);
        // One second is left, so the speed-up runs out within the next 1.1 s. Ending a pause again
        // must then give speed 1, not the 2 that held at the last resume.
        SpeedUpCtrl.Instance.SpeedUpTime = 1;
        game.Run(1.1f);
        BattleMgr.Instance.StopTime(false);

        Assert.True(Sparring.DamageDealt > 0);
        Assert.Equal(1, SpeedUpCtrl.speedMul);
    }

    [Fact]
    public void The_speed_up_button_gives_twenty_minutes_that_outlast_a_restart()
    {
        using var game = TestGame.Start();
        game.Tap<BattleWindow>("Root/Top/SpeedUp/btn");
        game.Confirm();
        game.RunUntil(() => SpeedUpCtrl.speedMul > 1);
        Assert.Equal("20:00", game.TextOf<BattleWindow>("Root/Top/SpeedUp/countdown/num"));

        // Five of the twenty minutes pass while the game is closed. The speed-up is still due
        // afterwards, and the button stays hidden as long as it runs.
        game.Restart(TimeSpan.FromMinutes(5));

        Assert.Equal(2, SpeedUpCtrl.speedMul);
        Assert.False(game.IsVisible<BattleWindow>("Root/Top/SpeedUp/btn"));
    }

    private static Label Number(NumberFlight number) => number.Node.FindInChildren<Label>(false)!;
}
