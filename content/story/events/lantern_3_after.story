# What 航's route gives once read to an ending: the morning after the festival.
title: 祭りのあとの朝市

== 祭りのあとの朝市
@music daily
@bg harbour_day fade
祭りの翌朝、三時。魚市場には、もういつもの声が戻っていた。
@show 航 fsm pose=3
航: %NAME%さん！　来てくれたんすか。眠くないっすか？
私: 少し。でも、航くんの時間に合わせてみたくて。
航 blush: ……魚箱、一個だけ取っておいたんす。「わたる」の隣の。
航 love: 来年も、あの箱に提灯のせましょうね。おれ、予約しときます。
