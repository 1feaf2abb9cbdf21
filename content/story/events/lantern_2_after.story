# What 陽斗's route gives once read to an ending: the sisters' verdict.
title: 妹たちの採点

== 妹たちの採点
@music haruto
@bg street_night fade
祭りのあと。ランプ通りで、陽斗さんの妹たちに囲まれた。
@show 陽斗 blush pose=4
陽斗: おい、茜、朱里、小紅！　%NAME%に絡むな！
私: 祭りの歌、何点だったか聞かれていたんです。
陽斗 surprise pose=3: ……で、何点って答えたんだ。
私: 提灯のナスの絵の分を引いて、九十九点です。
陽斗 fsm: ギターだって言ってんだろ！
