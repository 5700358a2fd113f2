/*
 * Runs one turret, whose turretType selects its burst size, rates, animations and way of aiming.
 * OnCreate scales the damage, and OnStart finds the child nodes and sets up the type. Each frame
 * then shoots if the countdown has run out, moves the countdown and the reload ring on, and only
 * after that chooses targets and turns, so a shot goes to the target picked in the frame before.
 * Burst types switch fireRate between BurstRate and starting_fireRate, and CountBurstShot makes
 * that switch.
 */
namespace PocketArcade.TurretDefence;

/// <summary>A turret of any type: it turns, shoots singly or in bursts, and shows its level and reload.</summary>
public sealed partial class scr_tw_turretCon : Behaviour
{
    const float UpgradeCheckSeconds = 0.1f;
    const string Nozzle = "gun/nossle";
    const string Pump = Nozzle + "/bow1/bow1_blue/pump";

    public int turretType = 1;
    public float fireRate = 1;

    /// <summary>The rate at purchase, which a burst type returns to while it reloads.</summary>
    public float starting_fireRate;
    public float damage = 10;
    public float rotationSpeed = 5;
    public required Node partToRotate, firePoint;
    public required Template projectilePrefab;
    public float fireCountdown, prog_fill;
    public int num_txtTurretLevel = 1;
    public int num_upgradeCost;
    public bool upgradeStuffVisible;
    public int gatling_max = 20;
    public int gatling_shots;
    public bool reset_gatling = true;
    public Node txtTurretLevel = null!;

    scr_tw_goldCon gold = null!;
    SpriteRenderer reloadFill = null!;
    Particles muzzle = null!;
    Animator? pumpAnimator, barrelAnimator;
    float upgradeTimer;

    /// <summary>
    /// These types treat fireRate as a passing value; their lasting rate is starting_fireRate.
    /// </summary>
    bool FiresBursts => turretType is 3 or 4 or 5 or 7 or 8;

    float BurstRate => turretType == 4 ? 5 : 15;

    /// <summary>Raises the level and the lasting rate, which for a burst type is that of its reload.</summary>
    public void LevelUp(float extraRate)
    {
        if (FiresBursts)
            starting_fireRate += extraRate;
        else
            fireRate += extraRate;
        num_txtTurretLevel++;
        ShowLevel();
        txtTurretLevel.Get<Animator>().Restart("txtUpgradeBlink");
        txtTurretLevel.Child("fireRateUp").Get<Animator>().Restart("fireRateUpBlink");
    }

    /// <summary>Shows whether the next level can be afforded.</summary>
    public void upgradeCheck()
    {
        upgradeStuffVisible = gold.num_totalGold >= num_upgradeCost;
        txtTurretLevel.Child("spr_upgradeArrow").Get<Animator>().SetBool("canUpgrade", upgradeStuffVisible);
        AnimatorAt("gun/fillSprites/ring_outer_blink").SetBool("canUpgrade", upgradeStuffVisible);
    }

    /// <summary>
    /// Applied once, at creation: a stored value of 3 turns the default 10 into 30. Damage assigned
    /// later is not scaled.
    /// </summary>
    protected override void OnCreate() => damage *= Store.GetFloat(BattleKeys.ArrowDamage, 1, 0, Campaign.MostSaved);

    protected override void OnStart()
    {
        reloadFill = Node.Child("gun/turret_reloadFill").Get<SpriteRenderer>();
        reloadFill.Fill = 0;
        txtTurretLevel = Node.Child("txt_turret_level");
        muzzle = Node.Child(Nozzle + "/nossle_shotEnd/tw_crossBowMuzzle").Get<Particles>();
        muzzle.Node.Active = false;
        var con = Scene.Tagged(BattleTags.Con);
        gold = con.Get<scr_tw_goldCon>();
        ShowLevel();
        upgradeCheck();
        // Must come before SetUpType, which overwrites fireRate for burst types; the purchase rate
        // would be lost otherwise.
        starting_fireRate = fireRate;
        SetUpType(con.Get<scr_tw_globalCon>());
    }

    protected override void OnFrame()
    {
        upgradeTimer += Time.Delta;
        if (upgradeTimer > UpgradeCheckSeconds)
        {
            upgradeCheck();
            upgradeTimer = 0;
        }
        // Exists is checked because the target was chosen in an earlier frame and may have been
        // destroyed since.
        if (fireCountdown <= 0 && targetEnemy.Exists())
            Shoot();
        // Runs on below zero while there is no target, so a waiting turret shoots as soon as it
        // has one.
        fireCountdown -= Time.Delta;
        // The share of the wait that is left: at rate 2 the countdown starts at 0.5, which gives 1
        // and an empty ring; at 0.25 it gives 0.5 and a half-full one.
        prog_fill = fireCountdown * fireRate;
        reloadFill.Fill = 1 - prog_fill;

        ChooseTargets();
        if (targetEnemy is not null && turretType is not (2 or 3))
            TurnTowards(targetEnemy.Position);
    }

    /// <summary>
    /// Runs late so that the label takes the ring's place after this frame's turning, and keeps its
    /// own height.
    /// </summary>
    protected override void OnLateFrame() => txtTurretLevel.Position = reloadFill.Node.Position.WithY(txtTurretLevel.Position.Y);

    void SetUpType(scr_tw_globalCon battle)
    {
        switch (turretType)
        {
            case 1:
                dotted_circle.Get<Animator>().SetBool("tut", battle.num_battle_vt == 2);
                break;
            case 2:
                pumpAnimator = AnimatorAt(Pump);
                break;
            case 3:
                (gatling_max, fireRate) = (3, 20);
                break;
            case 4:
                (gatling_max, fireRate, barrelAnimator) = (4, BurstRate, AnimatorAt(Nozzle + "/bow1/wheels"));
                break;
            case 5:
                (fireRate, barrelAnimator) = (BurstRate, AnimatorAt(Pump + "/barrels"));
                break;
            case 6:
                // Each sniper draws its own line between -1 and 0, so they do not all open fire at
                // the same z.
                snipeZ = Random.Range(-1f, 0f);
                break;
            case 7:
                (gatling_max, fireRate) = (21, BurstRate);
                break;
            case 8:
                (gatling_max, fireRate, barrelAnimator) = (41, BurstRate, AnimatorAt(Pump + "/barrels"));
                break;
        }
    }

    void Shoot()
    {
        AnimatorAt(Nozzle).Play("turretNossle_bob");
        pumpAnimator?.Play("shotGunPump");
        barrelAnimator?.SetBool("isShooting", true);
        muzzle.Node.Active = true;
        muzzle.Play();
        // Types with a single arrow have null in the second and third places, which are skipped.
        foreach (var enemy in (ReadOnlySpan<Node?>)[targetEnemy, targetEnemy2, targetEnemy3])
        {
            if (!enemy.Exists())
                continue;
            var arrow = Spawn(projectilePrefab, firePoint.Position, firePoint.Rotation).Get<scr_tw_projectile>();
            (arrow.target, arrow.damage) = (enemy, damage);
        }
        // Must be set before CountBurstShot, which replaces it at the start and the end of a
        // burst.
        fireCountdown = 1 / fireRate;
        if (FiresBursts)
            CountBurstShot();
    }

    /// <summary>
    /// Counts shots, not arrows. For type 4 with a starting rate of 1, shot 1 sets the countdown to
    /// 0, so shot 2 follows in the next frame; shots 3 and 4 come 0.2 seconds apart. The fourth
    /// reaches gatling_max, and the turret reloads for 1 second.
    /// </summary>
    void CountBurstShot()
    {
        if (++gatling_shots >= gatling_max)
        {
            (reset_gatling, gatling_shots) = (true, 0);
            (fireRate, fireCountdown) = (starting_fireRate, 1 / starting_fireRate);
            barrelAnimator?.SetBool("isShooting", false);
        }
        else if (reset_gatling)
        {
            (reset_gatling, fireRate, fireCountdown) = (false, BurstRate, 0);
        }
    }

    void TurnTowards(Vector3 point)
    {
        // Covers a share of the remaining angle: at speed 5 and 60 frames a second, about 8% per
        // frame. Only the turn about Y is kept, so the part stays level.
        var turned = Maths.Slerp(partToRotate.Rotation, Quaternion.Looking(point - Node.Position), Time.Delta * rotationSpeed);
        partToRotate.EulerAngles = new(0, turned.EulerAngles.Y, 0);
    }

    void ShowLevel() => txtTurretLevel.Get<Label>().Show($"{num_txtTurretLevel}");

    Animator AnimatorAt(string path) => Node.Child(path).Get<Animator>();
}
