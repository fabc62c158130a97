namespace Plumhaven;

/// <summary>The shape families of the ripe crops; each has one builder in <see cref="CropShapes"/>.</summary>
internal enum CropFamily
{
    Grass, Tomato, Cucumber, Eggplant, Radish, Carrot, Potato, Pumpkin, Corn, Turnip, Pepper,
    Peach, Persimmon, Cherry, Lemon, Pineapple, Banana, Grapes, Pear, Orange, Apple, Dragon,
    Bouquet, SunFruit, Maple, Crystal, Lotus, CloudFlower, Lettuce, Quince,
}

/// <summary>What a changed crop carries on top of its family's shape.</summary>
[Flags]
internal enum CropMarks
{
    None = 0,
    Sparkle = 1 << 0,   // glints: golden, diamond, pure
    Snow = 1 << 1,      // snow cap on top
    Drops = 1 << 2,     // water drops around
    Speckle = 1 << 3,   // light dots on the skin
    Staff = 1 << 4,     // five staff lines with notes
    Notes = 1 << 5,     // floating music notes
    Bolt = 1 << 6,      // lightning bolt
    Rainbow = 1 << 7,   // rainbow bands across the body
    Flip = 1 << 8,      // drawn upside down
    Cracks = 1 << 9,    // stone cracks and grit
    Waves = 1 << 10,    // a sea wave band at the bottom
    Blossom = 1 << 11,  // small blossoms beside it
    Scent = 1 << 12,    // curling scent lines
    Clouds = 1 << 13,   // little cloud puffs on the skin
    Blush = 1 << 14,    // pink cheeks
    Calyx = 1 << 15,    // a persimmon or eggplant cap
    Tufts = 1 << 16,    // grass blades around the base
    Sunset = 1 << 17,   // sunset bands from gold to purple
    Cleft = 1 << 18,    // peach cleft line
    Glint = 1 << 19,    // one cold glint (dark carrot)
    Hail = 1 << 20,     // hail stones around
}

/// <summary>
/// The parameters of one ripe-crop picture: its family's builder, the body and leaf colours,
/// a size factor, a count (several fruits or cobs), a form variant inside the family and marks.
/// </summary>
internal sealed record CropLook(CropFamily Family, Ramp Body, Ramp Leaf, CropMarks Marks = CropMarks.None,
    float Size = 1f, int Count = 1, int Form = 0)
{
    /// <summary>The ripe look of every crop 0..71, indexed by crop number.</summary>
    public static readonly CropLook[] All = Build();

    private static CropLook[] Build()
    {
        Ramp red = Palette.Red, gold = Palette.Gold, leaf = Palette.Leaf, deep = Palette.DeepGreen, snow = Palette.Snow,
            stone = Palette.Stone, sky = Palette.Sky, water = Palette.Water, purple = Palette.Purple, orange = Palette.Orange,
            pink = Palette.Pink, night = Palette.Night, ice = Palette.Ice, cream = Palette.Cream, sand = Palette.Sand, wood = Palette.Wood;
        return new CropLook[]
        {
            /* 0 Grass */            new(CropFamily.Grass, leaf, leaf),
            /* 1 Tomato */           new(CropFamily.Tomato, red, leaf),
            /* 2 Aqua Tomato */      new(CropFamily.Tomato, water, leaf, CropMarks.Drops),
            /* 3 Stone Tomato */     new(CropFamily.Tomato, stone, deep, CropMarks.Cracks),
            /* 4 Cucumber */         new(CropFamily.Cucumber, deep, leaf),
            /* 5 Sky Cucumber */     new(CropFamily.Cucumber, sky, leaf, CropMarks.Clouds),
            /* 6 Snow Cucumber */    new(CropFamily.Cucumber, snow, ice, CropMarks.Snow),
            /* 7 Egg Plant */        new(CropFamily.Eggplant, purple, leaf),
            /* 8 Big Egg Plant */    new(CropFamily.Eggplant, purple, leaf, Size: 1.3f),
            /* 9 Summer memory */    new(CropFamily.Eggplant, purple, leaf, CropMarks.Waves, Form: 1),
            /* 10 Radish */          new(CropFamily.Radish, snow, leaf),
            /* 11 Golden Radish */   new(CropFamily.Radish, gold, leaf, CropMarks.Sparkle),
            /* 12 Staff Radish */    new(CropFamily.Radish, snow, leaf, CropMarks.Staff),
            /* 13 Carrot */          new(CropFamily.Carrot, orange, leaf),
            /* 14 Reverse Carrot */  new(CropFamily.Carrot, orange, leaf, CropMarks.Flip),
            /* 15 Dark Carrot */     new(CropFamily.Carrot, night, deep, CropMarks.Glint),
            /* 16 Potato */          new(CropFamily.Potato, sand, leaf),
            /* 17 3 Color Potato */  new(CropFamily.Potato, red, leaf, Count: 3),
            /* 18 Colorful Potato */ new(CropFamily.Potato, sand, leaf, CropMarks.Rainbow),
            /* 19 Pumpkin */         new(CropFamily.Pumpkin, orange, leaf),
            /* 20 Pumpkin Apple */   new(CropFamily.Pumpkin, red, leaf, Form: 1),
            /* 21 Murasaki Sikibu */ new(CropFamily.Pumpkin, purple, deep, CropMarks.Drops),
            /* 22 Corn */            new(CropFamily.Corn, gold, leaf),
            /* 23 Hundred Corn */    new(CropFamily.Corn, gold, leaf, Count: 2),
            /* 24 Thousand Corn */   new(CropFamily.Corn, gold, leaf, CropMarks.Sparkle, Count: 3),
            /* 25 Turnip */          new(CropFamily.Turnip, snow, leaf),
            /* 26 Peach Turnip */    new(CropFamily.Turnip, pink, leaf, CropMarks.Cleft),
            /* 27 Snow Make-Up */    new(CropFamily.Turnip, snow, ice, CropMarks.Snow | CropMarks.Blush),
            /* 28 Bell pepper */     new(CropFamily.Pepper, leaf, deep),
            /* 29 Bell Lemon */      new(CropFamily.Pepper, gold, leaf, Form: 1),
            /* 30 Rock Pepper */     new(CropFamily.Pepper, stone, deep, CropMarks.Cracks),
            /* 31 Peach */           new(CropFamily.Peach, pink, leaf, CropMarks.Cleft),
            /* 32 Gift of sea */     new(CropFamily.Peach, pink, leaf, CropMarks.Cleft | CropMarks.Waves),
            /* 33 Fragrance Peach */ new(CropFamily.Peach, pink, leaf, CropMarks.Cleft | CropMarks.Scent | CropMarks.Blossom),
            /* 34 Persimmon */       new(CropFamily.Persimmon, orange, leaf),
            /* 35 Kaki Cherry */     new(CropFamily.Cherry, orange, leaf, CropMarks.Calyx),
            /* 36 Kaki Grapes */     new(CropFamily.Grapes, orange, leaf),
            /* 37 Cherry */          new(CropFamily.Cherry, red, leaf),
            /* 38 Small Happy */     new(CropFamily.Cherry, red, leaf, CropMarks.Blossom, Size: 0.7f),
            /* 39 Cherry Note */     new(CropFamily.Cherry, red, leaf, CropMarks.Notes, Form: 1),
            /* 40 Lemon */           new(CropFamily.Lemon, gold, leaf),
            /* 41 Drop Lemon */      new(CropFamily.Lemon, gold, leaf, CropMarks.Drops, Form: 1),
            /* 42 Yellow Card */     new(CropFamily.Lemon, gold, leaf, Form: 2),
            /* 43 Pineapple */       new(CropFamily.Pineapple, gold, leaf),
            /* 44 P-Pineapple */     new(CropFamily.Pineapple, purple, leaf),
            /* 45 Snow Pineapple */  new(CropFamily.Pineapple, snow, leaf, CropMarks.Snow),
            /* 46 Banana */          new(CropFamily.Banana, gold, leaf),
            /* 47 White Banana */    new(CropFamily.Banana, snow, leaf),
            /* 48 Choco Banana */    new(CropFamily.Banana, wood, leaf, CropMarks.Speckle, Form: 1),
            /* 49 Grapes */          new(CropFamily.Grapes, purple, leaf),
            /* 50 Grapes Corn */     new(CropFamily.Grapes, purple, leaf, Form: 1),
            /* 51 Japanese Grapes */ new(CropFamily.Grapes, leaf, deep, CropMarks.Sparkle),
            /* 52 Pear */            new(CropFamily.Pear, gold, leaf, CropMarks.Speckle),
            /* 53 Egg Pear */        new(CropFamily.Pear, purple, leaf, CropMarks.Calyx),
            /* 54 Pure Pear */       new(CropFamily.Pear, ice, leaf, CropMarks.Sparkle),
            /* 55 Orange */          new(CropFamily.Orange, orange, leaf),
            /* 56 Grass Orange */    new(CropFamily.Orange, leaf, deep, CropMarks.Tufts),
            /* 57 Sunset Orange */   new(CropFamily.Orange, orange, leaf, CropMarks.Sunset),
            /* 58 Apple */           new(CropFamily.Apple, red, leaf),
            /* 59 Apple cherry */    new(CropFamily.Apple, pink, leaf, CropMarks.Blossom),
            /* 60 Diamond Apple */   new(CropFamily.Apple, ice, leaf, CropMarks.Sparkle, Form: 1),
            /* 61 Spring sparkle */  new(CropFamily.Bouquet, pink, leaf, CropMarks.Sparkle),
            /* 62 Summer the sun */  new(CropFamily.SunFruit, gold, orange),
            /* 63 Autumn dusk */     new(CropFamily.Maple, orange, purple, CropMarks.Sunset),
            /* 64 Winter Coming */   new(CropFamily.Crystal, ice, snow, CropMarks.Snow),
            /* 65 Lotus brilliant */ new(CropFamily.Lotus, cream, gold),
            /* 66 Cloud Flower */    new(CropFamily.CloudFlower, snow, leaf),
            /* 67 Rain-ttuce */      new(CropFamily.Lettuce, leaf, deep, CropMarks.Drops),
            /* 68 Snowball Orange */ new(CropFamily.Orange, snow, leaf, CropMarks.Snow | CropMarks.Speckle),
            /* 69 Thunder quince */  new(CropFamily.Quince, gold, leaf, CropMarks.Bolt),
            /* 70 Ice fruit */       new(CropFamily.Crystal, ice, ice, CropMarks.Hail, Form: 1),
            /* 71 Dragon fruit */    new(CropFamily.Dragon, pink, leaf),
        };
    }
}
