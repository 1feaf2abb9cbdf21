== 陽斗の物語
@music tender
@bg lighthouse_dusk
@show 陽斗 sm
灯台の下で、陽斗が待っていた。
これは、彼と私の、ひと夏の物語。
