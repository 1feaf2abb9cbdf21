# What 陽斗's route gives once read to an ending: the sisters' verdict on the stitches.
title: 妹たちの採点

== 妹たちの採点
@music haruto
@bg harbour_day fade
@title
灯まつりの当日、昼。造船所の前の坂を、明るいうちに見てまわっていたら、陽斗さんの妹たちに囲まれた。
@show 陽斗 blush pose=4
陽斗: おい、茜、朱里、小紅！　%NAME%に絡むな！
私: 縫い目の点数を、つけてもらっていたんです。
陽斗 surprise pose=1: ……で、何点だって。
私: 陽斗さんのが九十九点。私のが、六十点だそうです。
陽斗 angry pose=2: 九十九？　一点、どこだよ！
茜: 一か所だけ、当て紙が二枚重ね。……ばれてないと思った？
陽斗 sm2 pose=3: ……じゃあ、こいつの六十は。
朱里: 伸びしろ。
小紅: あとの四十点は、来年の提灯を、ふたりで一個縫うぶんです。
