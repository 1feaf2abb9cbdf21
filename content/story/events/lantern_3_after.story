# What 航's route gives once read to an ending: the morning after the test lighting.
title: 試し点灯のあとの朝市

== 試し点灯のあとの朝市
@music daily
@bg harbour_night fade
試し点灯の翌朝、三時。航くんは、魚市場の岸壁で箱を洗っていた。
@show 航 fsm pose=3
航: %NAME%さん！　来てくれたんすか。眠くないっすか？
私: 少し。でも、航くんの時間に合わせてみたくて。
航 blush: ……魚箱、一個だけ取っておいたんす。「わたる」の隣の。
航 love: 祭りの晩も、あの箱に提灯のせましょうね。おれ、予約しときます。
