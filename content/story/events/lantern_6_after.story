# What 岳's route gives once read to an ending: a lunch packed on the festival's eve.
title: 前の日の包み

== 前の日の包み
@music daily
@bg cafe_day fade
@title
灯まつりの前の日。提灯を吊るしに出ようとすると、月舟の厨房で、岳さんが小さな包みを差し出した。
@show 岳 no pose=5
岳: 昼だ。
包みは、紐でひと結びしてあった。端を引くと、すぐにほどけた。
中には、丸いおにぎりがふたつ。少しいびつで、私が握るといつもなる形だった。
私: これ、岳さんが握ったんですか。
岳 blush: 練習した。……あんたの握り方で。
岳 think: 今日も明日も、あんたは食う暇がない。……だから、先に渡す。
岳 sm: ……あんたの握り方は、むずかしい。
