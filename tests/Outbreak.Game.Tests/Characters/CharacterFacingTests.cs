/*
 * Checks how a direction is chosen and when the body is mirrored. setDir takes the direction as
 * given, while setDirToPostion works it out from the target point and the character's own
 * position. The renderer's flipX outlasts directions without a horizontal part, whereas
 * dirFlippedX answers for the current direction.
 */
using System.Numerics;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Characters;

/// <summary>Sprites face left; facing right shows them mirrored.</summary>
public class CharacterFacingTests : GameFixture
{
    [Fact]
    public void Only_a_change_of_the_horizontal_part_mirrors_the_body()
    {
        var c = TestCharacter.WithSprite();
        Assert.Equal(DIR.LEFT, c.dir);

        c.setDir(DIR.UP);
        Assert.False(c.CharSpriteRenderer!.flipX);
        Assert.False(c.dirFlippedX());

        c.setDir(DIR.RIGHT_DOWN);
        Assert.True(c.CharSpriteRenderer.flipX);
        Assert.True(c.dirFlippedX());

        c.setDir(DIR.DOWN); // looking down keeps the picture as it was
        Assert.True(c.CharSpriteRenderer.flipX);
        Assert.False(c.dirFlippedX());

        c.setDir(DIR.LEFT_UP);
        Assert.False(c.CharSpriteRenderer.flipX);
    }

    [Theory]
    [InlineData(1f, 0f, DIR.RIGHT)]
    [InlineData(-1f, 0f, DIR.LEFT)]
    [InlineData(0f, 1f, DIR.UP)]
    [InlineData(1f, -1f, DIR.RIGHT_DOWN)]
    [InlineData(-1f, 1f, DIR.LEFT_UP)]
    [InlineData(0f, 0f, DIR.NONE)]
    public void Facing_a_point_takes_the_side_and_the_height_of_it(float x, float y, int dir)
    {
        var c = Make<TestCharacter>();
        // Away from the origin, so the difference has to be used: the point (1, 2) seen from (2,
        // 2) is LEFT.
        c.transform.position = new Vector3(2f, 2f, 0f);

        c.setDirToPostion(new Vector3(2f + x, 2f + y, 0f));

        Assert.Equal(dir, c.dir);
    }
}
