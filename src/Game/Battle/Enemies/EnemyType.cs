/*
 * Names the enemy types; EnemiesConfiguration and EnemyDataSO match on these member names, so a
 * rename must also reach the configured rows and the names looked up.
 */
namespace Tovra.Game.Battle.Enemies;

public enum EnemyType
{
    Base = 0,
    Giant = 1,
    Thief = 2,
    Sword = 3,
    Baloon = 4,
    Trebuchet = 5,
    Shield = 6,
    Cannon = 7,
    Archer = 8,
    Armor = 9,
    Cavalier = 10,
    Bheem = 11,
    Boss1 = 12,
    Boss2 = 13,
    Boss3 = 14,
    Boss4 = 15,
    Healer = 16,
    Ram = 17,
    SmallFly = 18,
    Golem = 19,
    Summoner = 20,
    Imp = 21,
    Invincible = 22,
    FireThrower = 23,
}
